namespace Arenix.Game.Hud;

/// <summary>The place on a unit where a pooled hit-point bar hangs.</summary>
public interface IHudTarget
{
    Vector2 Position { get; }

    /// <summary>Screen pixels from the anchor up to the bar.</summary>
    float Offset { get; }

    int InstanceId { get; }
}
