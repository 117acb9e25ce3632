using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Platform;

/// <summary>The surface that the game is drawn on. Screen points are pixels from the lower left corner.</summary>
public sealed class Screen
{
    internal Screen(int width, int height) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>Called by the host when the window's size changes.</summary>
    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
