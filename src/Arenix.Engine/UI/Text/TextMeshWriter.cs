/*
 * Adds a quad to the mesh for each visible glyph that has ink. Write runs the layout once per
 * layer: WriteLayer breaks the text into lines and places their baselines, WriteLine moves a pen
 * along each, and WriteGlyph rounds the pen to the pixel grid and takes the picture from the page.
 * The pen moves in units; PixelsPerUnit converts it for rounding, and the quad back.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI.Text;

/// <summary>Turns a text into quads of the glyph page, each on a whole pixel.</summary>
internal readonly struct TextMeshWriter(MeshBuilder mesh, TextBlock text, TextBox box, GlyphPage page)
{
    private const float ShadowEms = 0.08f;

    private static readonly Color32 Dark = new(6, 8, 20, 255);

    public required float FontSize { get; init; }

    public required float PixelsPerUnit { get; init; }

    public required Vector2 Alignment { get; init; }

    /// <summary>Whether what doesn't fit gives way to an ellipsis.</summary>
    public required bool Truncates { get; init; }

    public required int VisibleLength { get; init; }

    // To the half pixel, so that nearly equal sizes share their glyphs.
    private float EmPixels => MathF.Max(1f, MathF.Round(FontSize * PixelsPerUnit * 2f) / 2f);

    public void Write(TextEffect effect)
    {
        if (effect != TextEffect.None)
        {
            WriteLayer(effect);
        }

        WriteLayer(TextEffect.None);
    }

    private void WriteLayer(TextEffect layer)
    {
        float wrapWidth = box.WrapWidth(FontSize);
        float maxWidth = box.MaxWidth(FontSize);
        // A truncated text keeps one line even in a box too low for it.
        int lineCount = Math.Min(text.Measure(wrapWidth).Lines, Truncates ? Math.Max(1, box.MaxLines(FontSize)) : int.MaxValue);
        // An Alignment.Y of 0.5 with two lines at size 10 puts the top 0.5 * 2 * 1.157 * 10 =
        // 11.57 above the anchor point.
        float top = box.Rect.PointAt(Alignment).Y + ((1f - Alignment.Y) * lineCount * Font.LineHeight * FontSize);

        // The default line's Next is 0, so the first pass begins at the start of the text.
        TextLine line = default;
        for (int i = 0; i < lineCount; i++)
        {
            line = text.LineFrom(line.Next, wrapWidth);
            bool hidesMore = i == lineCount - 1 && line.Next < text.Length;
            bool isCut = Truncates && (hidesMore || line.Width > maxWidth + TextBlock.Tolerance);
            float baseline = top - (((i * Font.LineHeight) + Font.Baseline) * FontSize);
            WriteLine(isCut ? text.Shortened(line, maxWidth - text.Font.Ellipsis.Advance) : line, isCut, baseline, layer);
        }
    }

    private void WriteLine(TextLine line, bool endsInEllipsis, float baseline, TextEffect layer)
    {
        float width = line.Width + (endsInEllipsis ? text.Font.Ellipsis.Advance : 0f);
        var pen = new Vector2(box.Rect.PointAt(Alignment).X - (Alignment.X * width * FontSize), baseline);
        // Only the drawing stops at VisibleLength; the width above counts the whole line, so
        // glyphs stay in place while more are revealed.
        for (int i = line.Start; i < Math.Min(line.End, VisibleLength); i++)
        {
            WriteGlyph(text[i], pen, layer);
            pen.X += text[i].Advance * FontSize;
        }

        if (endsInEllipsis && VisibleLength > line.End)
        {
            WriteGlyph(text.Font.Ellipsis, pen, layer);
        }
    }

    private void WriteGlyph(Glyph glyph, Vector2 pen, TextEffect layer)
    {
        if (!glyph.HasInk)
        {
            return;
        }

        int steps = Font.IsSmall(EmPixels) ? Font.Subpixels : 1;
        // A small glyph at pixel 10.4 gives step 31, hence pixel 10 and shift 1; at 10.9 it gives
        // 33, hence pixel 11 and shift 0.
        float step = MathF.Round(pen.X * PixelsPerUnit * steps);
        var pixel = new Vector2(MathF.Floor(step / steps), MathF.Round(pen.Y * PixelsPerUnit));
        var style = new GlyphStyle(EmPixels, Shift: (int)(step - (pixel.X * steps)), IsOutline: layer == TextEffect.Outline);
        if (layer == TextEffect.Shadow)
        {
            // Only the quad moves, so the shadow shares its image with the plain glyph.
            pixel.Y -= MathF.Ceiling(EmPixels * ShadowEms);
        }

        GlyphImage image = page.Get(text.Font, glyph, style);
        var quad = new Rect((pixel + image.Pixels.Min) / PixelsPerUnit, (pixel + image.Pixels.Max) / PixelsPerUnit);
        mesh.AddQuad(quad, layer == TextEffect.None ? Color32.White : Dark, image.Uv);
    }
}
