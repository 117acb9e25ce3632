namespace Arenix.Game.Movement;

public interface ISitting
{
    /// <summary>Crouching behind the shield.</summary>
    bool IsSitting { get; }
}
