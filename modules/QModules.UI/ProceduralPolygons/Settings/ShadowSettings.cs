using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using static QModules.ProceduralPolygons.FieldComparison;

namespace QModules.ProceduralPolygons;

/// <summary>The drop shadow under a polygon.</summary>
public record struct ShadowSettings
{
    private static readonly SettingRange OneTurn = new(0f, 360f);

    private bool m_hasShadow;
    private float m_width;
    private float m_offset;
    private float m_angle;
    private Color m_color;
    private LineWidth m_antialiasing;

    public bool hasShadow { readonly get => m_hasShadow; set => m_hasShadow = value; }

    /// <summary>How far the shadow's outline lies outside the polygon's.</summary>
    public float width { readonly get => m_width; set => m_width = Bounded(value, nameof(width)); }

    /// <summary>How far the shadow is moved.</summary>
    public float offset { readonly get => m_offset; set => m_offset = Bounded(value, nameof(offset)); }

    /// <summary>
    /// The direction of the move in degrees, from 0 to 360: 0 is right, 90 up. Any other angle is taken as the same
    /// direction within that turn.
    /// </summary>
    public float angle { readonly get => m_angle; set => m_angle = InOneTurn(value); }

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

    /// <inheritdoc cref="BodySettings.normalizedForKey"/>
    public readonly ShadowSettings normalizedForKey => m_hasShadow ? this : default;

    public static ShadowSettings WithoutShadow() =>
        Custom(5f, 5f, 0f, Color.Black, LineWidth.Custom(1f, OutlinePosition.Outside)) with { hasShadow = false };

    public static ShadowSettings DefaultValues() => WithoutShadow();

    public static ShadowSettings Custom(float width, float offset, float angle, Color color, LineWidth antialiasing) => new()
    {
        m_hasShadow = true,
        m_width = Bounded(width, nameof(width)),
        m_offset = Bounded(offset, nameof(offset)),
        m_angle = InOneTurn(angle),
        m_color = color,
        m_antialiasing = antialiasing,
    };

    public void Validate()
    {
        m_width = MathF.Max(m_width, 0f);
        m_antialiasing.Validate();
    }

    public readonly bool Equals(ShadowSettings other) =>
        m_hasShadow == other.m_hasShadow && m_width == other.m_width && m_offset == other.m_offset && m_angle == other.m_angle
        && Near(m_color, other.m_color) && m_antialiasing == other.m_antialiasing;

    public override readonly int GetHashCode() =>
        m_hasShadow.GetHashCode() ^ m_width.GetHashCode() ^ m_offset.GetHashCode() ^ m_angle.GetHashCode() ^ Hash(m_color)
        ^ m_antialiasing.GetHashCode();

    public override readonly string ToString() => m_hasShadow ? $"Shadow {m_width} moved {m_offset} {m_color}" : "No shadow";

    private static float Bounded(float value, string setting) =>
        Lengths.Clamp(value, nameof(ShadowSettings), setting);

    /// <summary>An angle that isn't finite names no direction, and is taken as the nearest end of a turn.</summary>
    private static float InOneTurn(float degrees)
    {
        float finite = float.IsFinite(degrees) ? degrees : OneTurn.Clamp(degrees, $"{nameof(ShadowSettings)}.{nameof(angle)}");

        // The remainder is exact, where taking off whole turns would lose a large angle's direction.
        float turned = finite % 360f;
        turned = turned < 0f ? turned + 360f : turned;
        return turned < 360f ? turned : 0f;
    }
}
