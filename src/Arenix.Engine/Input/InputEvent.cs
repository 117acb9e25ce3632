namespace Arenix.Engine.Input;

/// <summary>One thing that the player did. Positions are screen points, from the lower left corner.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }

    public char Character { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Notches { get; init; }

    public int TouchId { get; init; }

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent Text(char character) => new(InputEventKind.Text) { Character = character };

    public static InputEvent MouseMove(Vector2 position) => new(InputEventKind.MouseMove) { Position = position };

    public static InputEvent Scroll(float notches) => new(InputEventKind.Scroll) { Notches = notches };

    public static InputEvent Touch(InputEventKind kind, int id, Vector2 position) =>
        new(kind) { TouchId = id, Position = position };
}
