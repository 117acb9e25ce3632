/*
 * Holds a polygon's fill as a value that can be compared and hashed. The setters limit the fringe
 * width at once, while Validate later raises a negative one to 0. Equality and hash code are
 * written by hand so that colours go through Near and Hash instead of the generated comparison.
 */
using Arenix.Engine.Graphics;
using static QModules.ProceduralPolygons.FieldComparison;

namespace QModules.ProceduralPolygons;

/// <summary>The fill of a polygon.</summary>
public record struct BodySettings
{
    private bool m_hasBody;
    private Color m_color;
    private LineWidth m_antialiasing;

    public bool hasBody { readonly get => m_hasBody; set => m_hasBody = value; }

    public Color color { readonly get => m_color; set => m_color = value; }

    public float antialiasingWidth
    {
        readonly get => m_antialiasing.width;
        // Limited here first so that a warning names this record's setting; LineWidth then finds
        // the value in range.
        set => m_antialiasing.width = Lengths.Clamp(value, nameof(BodySettings), nameof(antialiasingWidth));
    }

    public OutlinePosition antialiasingPosition
    {
        readonly get => m_antialiasing.position;
        set => m_antialiasing.position = value;
    }

    /// <summary>All zeros when switched off, so that unused values never tell two meshes apart.</summary>
    public readonly BodySettings normalizedForKey => m_hasBody ? this : default;

    /// <summary>
    /// Keeps the white colour and the fringe of 1, so setting hasBody later gives the default body.
    /// </summary>
    public static BodySettings WithoutBody() => DefaultValues() with { hasBody = false };

    public static BodySettings DefaultValues() => Colored(Color.White);

    public static BodySettings Colored(Color color) => Custom(color, LineWidth.Custom(1f, OutlinePosition.Outside));

    public static BodySettings Custom(Color color, LineWidth antialiasing) =>
        new() { m_hasBody = true, m_color = color, m_antialiasing = antialiasing };

    public void Validate() => m_antialiasing.Validate();

    public readonly bool Equals(BodySettings other) =>
        m_hasBody == other.m_hasBody && Near(m_color, other.m_color) && m_antialiasing == other.m_antialiasing;

    public override readonly int GetHashCode() => m_hasBody.GetHashCode() ^ Hash(m_color) ^ m_antialiasing.GetHashCode();

    // The generated text would print normalizedForKey, and so itself, without end.
    public override readonly string ToString() => m_hasBody ? $"Body {m_color}" : "No body";
}
