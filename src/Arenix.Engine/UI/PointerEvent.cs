namespace Arenix.Engine.UI;

/// <summary>The mouse or a finger, as a handler is told of it.</summary>
/// <param name="PointerId">The touch's id, or <see cref="MouseId"/>.</param>
/// <param name="Position">In screen pixels.</param>
public readonly record struct PointerEvent(int PointerId, Vector2 Position)
{
    public const int MouseId = -1;

    /// <summary>Pixels moved since the drag handler was last told.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Whether the press has turned into a drag, which takes a drag handler on or above what was pressed.</summary>
    public bool IsDragging { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Scroll { get; init; }
}
