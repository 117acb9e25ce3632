using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Platform;

/// <summary>The surface that the game is drawn on. Screen points are pixels from the lower left corner.</summary>
public sealed class Screen
{
    private Rect? _safeArea;

    internal Screen(int width, int height) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers: all of the screen, until a host or a simulation sets it.</summary>
    public Rect SafeArea
    {
        get => _safeArea ?? Bounds;
        set => _safeArea = value == Bounds ? null : value;
    }

    public ScreenOrientation Orientation { get; set; }

    /// <summary>Called by the host when the window's size changes.</summary>
    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
