namespace Arenix.Game.Movement;

/// <summary>A source of the player's wish to move or aim.</summary>
public interface IInputSystem
{
    /// <summary>Of length 1, or zero.</summary>
    Vector2 Direction { get; }

    float Vertical { get; }

    float Horizontal { get; }
}
