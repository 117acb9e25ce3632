namespace Arenix.Game.Floppets;

/// <summary>A part of the ragdoll kit that can take the player's input from input actions instead of polling for it.</summary>
public interface IInputSystem
{
    bool UseNewInputSystem();

    void SetUseNewInputSystem(bool useNewInputSystem);
}
