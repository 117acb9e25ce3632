/*
 * Gathers the settings of a polygon's line: width and side, colour, fringe and tiling. The flat
 * properties read and write the nested LineWidth and StrokeTilingSettings fields, so a caller can
 * change one value without replacing a whole record. Numbers are limited when they are set, and
 * Validate then removes negative widths. Equality compares the stored fields, colours through
 * Near, and normalizedForKey makes all switched-off strokes equal.
 */
using Arenix.Engine.Graphics;
using static QModules.ProceduralPolygons.FieldComparison;

namespace QModules.ProceduralPolygons;

/// <summary>The line along a polygon's outline.</summary>
public record struct StrokeSettings
{
    private bool m_hasStroke;
    private LineWidth m_stroke;
    private Color m_color;
    private LineWidth m_antialiasing;
    private StrokeTilingSettings m_tiling;

    public bool hasStroke { readonly get => m_hasStroke; set => m_hasStroke = value; }

    /// <summary>
    /// The limit here comes before LineWidth's own, so that a warning names StrokeSettings.width.
    /// </summary>
    public float width { readonly get => m_stroke.width; set => m_stroke.width = Bounded(value, nameof(width)); }

    public OutlinePosition position { readonly get => m_stroke.position; set => m_stroke.position = value; }

    public Color color { readonly get => m_color; set => m_color = value; }

    public float antialiasingWidth
    {
        readonly get => m_antialiasing.width;
        set => m_antialiasing.width = Bounded(value, nameof(antialiasingWidth));
    }

    public OutlinePosition antialiasingPosition
    {
        readonly get => m_antialiasing.position;
        set => m_antialiasing.position = value;
    }

    /// <summary>
    /// Replaces the tiling as a whole, including its switch; the four properties below change parts
    /// of it.
    /// </summary>
    public StrokeTilingSettings tilingSettings { readonly get => m_tiling; set => m_tiling = value; }

    public bool tiling { readonly get => m_tiling.hasTiling; set => m_tiling.hasTiling = value; }

    public Vector2 tilingScale
    {
        readonly get => m_tiling.scale;
        set => m_tiling.scale = Lengths.Clamp(value, nameof(StrokeSettings), nameof(tilingScale));
    }

    public Vector2 tilingOffset
    {
        readonly get => m_tiling.offset;
        set => m_tiling.offset = Lengths.Clamp(value, nameof(StrokeSettings), nameof(tilingOffset));
    }

    public bool tilingRotate { readonly get => m_tiling.rotated; set => m_tiling.rotated = value; }

    /// <inheritdoc cref="BodySettings.normalizedForKey"/>
    public readonly StrokeSettings normalizedForKey => m_hasStroke ? this : default;

    public static StrokeSettings WithoutStroke() => DefaultValues() with { hasStroke = false };

    public static StrokeSettings DefaultValues() => Colored(Color.Black, 3f);

    public static StrokeSettings Colored(Color color, float width, OutlinePosition position = OutlinePosition.Inside) => Custom(
        LineWidth.Custom(width, position),
        color,
        LineWidth.Custom(1f, OutlinePosition.Center),
        StrokeTilingSettings.DefaultValues());

    /// <summary>
    /// The parts are stored as given, since LineWidth and StrokeTilingSettings have limited their
    /// own values.
    /// </summary>
    public static StrokeSettings Custom(LineWidth strokeLine, Color color, LineWidth antialiasing, StrokeTilingSettings tiling) =>
        new() { m_hasStroke = true, m_stroke = strokeLine, m_color = color, m_antialiasing = antialiasing, m_tiling = tiling };

    public void Validate()
    {
        // Only the two widths are raised to 0; a negative tiling scale or offset stays.
        m_stroke.Validate();
        m_antialiasing.Validate();
    }

    public readonly bool Equals(StrokeSettings other) =>
        m_hasStroke == other.m_hasStroke && m_stroke == other.m_stroke && Near(m_color, other.m_color)
        && m_antialiasing == other.m_antialiasing && m_tiling == other.m_tiling;

    public override readonly int GetHashCode() =>
        m_hasStroke.GetHashCode() ^ m_stroke.GetHashCode() ^ Hash(m_color) ^ m_antialiasing.GetHashCode()
        ^ m_tiling.GetHashCode();

    /// <summary>
    /// Written by hand because the generated text would include normalizedForKey, which is again a
    /// StrokeSettings, without end.
    /// </summary>
    public override readonly string ToString() => m_hasStroke ? $"Stroke {width} {position} {m_color}" : "No stroke";

    private static float Bounded(float value, string setting) =>
        Lengths.Clamp(value, nameof(StrokeSettings), setting);
}
