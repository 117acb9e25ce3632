namespace Arenix.Engine.UI.Text;

/// <summary>
/// Chooses how finely a label is rasterised. At rest, a pixel of a glyph is a pixel of the screen. While the label is being
/// zoomed it borrows from a short ladder of sizes, so that an animation doesn't fill the glyph page.
/// </summary>
internal sealed class TextResolution
{
    private const float RelativeTolerance = 1e-4f;
    private const float LowestRung = 16f;

    private float _scale;
    private long _scaleChangedInFrame = -1;
    private int _generation;

    public float PixelsPerUnit { get; private set; }

    /// <summary>Takes in this frame's transformation, and answers whether the label's mesh is out of date.</summary>
    public bool Follow(in Matrix3x2 toScreen, float fontSize, GlyphPage page, long frame)
    {
        float scale = MathF.Max(toScreen.X.Length(), toScreen.Y.Length());
        if (!AreClose(scale, _scale))
        {
            _scaleChangedInFrame = PixelsPerUnit == 0f ? -1 : frame;
            _scale = scale;
        }

        float emPixels = _scaleChangedInFrame == frame ? RungAbove(fontSize * _scale) : fontSize * _scale;
        float pixelsPerUnit = Math.Clamp(emPixels, 1f, MathF.Max(1f, page.MaxEmPixels)) / fontSize;
        bool isStale = pixelsPerUnit != PixelsPerUnit || page.Generation != _generation;
        (PixelsPerUnit, _generation) = (pixelsPerUnit, page.Generation);
        return isStale;
    }

    /// <summary>Moves upright text at rest onto the screen's pixel grid.</summary>
    public Matrix3x2 Snap(Matrix3x2 toScreen) =>
        AreClose(MathF.Abs(toScreen.M11), PixelsPerUnit) && AreClose(MathF.Abs(toScreen.M22), PixelsPerUnit)
            ? toScreen with { Translation = Vector2.Round(toScreen.Translation) }
            : toScreen;

    private static bool AreClose(float a, float b) => MathF.Abs(a - b) <= a * RelativeTolerance;

    // Two rungs to each doubling: glyphs are then never shrunk so far that they sparkle.
    private static float RungAbove(float emPixels) =>
        MathF.Round(float.Exp2(MathF.Ceiling(2f * MathF.Log2(MathF.Max(emPixels, LowestRung))) / 2f));
}
