using Arenix.Engine;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace Arenix.Window.Fixture;

/// <summary>A square of 100 pixels for each thing that a host must draw: along the bottom, and one top right.</summary>
internal sealed class TestCard(Sprite baked) : Renderer
{
    private readonly MemoryTexture _painted = new(1, 4, default);

    public override bool IsInScreenSpace => true;

    protected override void Draw(in DrawContext context)
    {
        DrawList list = context.List;
        Matrix3x2 pixels = Matrix3x2.Identity;
        list.AddSprite(null, new Rect(0, 0, 300, 100), pixels, Color.Red);
        list.AddSprite(null, Square(1), pixels, Color.Blue.WithAlpha(0.2f));
        list.AddSprite(null, Square(2), pixels, new Paint(Color.Blue, IsGlow: true));

        list.PushClip(Square(3));
        list.AddSprite(null, context.VisibleBounds, pixels, Color.Green);
        list.PopClip();

        PaintLowerHalfLate();
        list.AddQuad(_painted, new Rect(Vector2.UnitY, Vector2.UnitX), Square(4), pixels, Color.White);

        list.AddSprite(baked, Square(5), pixels, new Paint(Color.White, IsGlow: true));
        list.AddSprite(null, Rect.FromCenter(context.VisibleBounds.Max, new Vector2(200)), pixels, Color.Blue);
    }

    private static Rect Square(int index) => new(100 * index, 0, 100, 100);

    /// <summary>After the texture's first upload, as happens to the glyphs of a text that appears later.</summary>
    private void PaintLowerHalfLate()
    {
        if (Runtime.Current.Time.FrameCount == 3)
        {
            _painted.Pixels.AsSpan(_painted.Pixels.Length / 2).Fill(byte.MaxValue);
            _painted.MarkChanged(2, 2);
        }
    }
}
