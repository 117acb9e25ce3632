using Arenix.Engine.Graphics;
using QModules.ProceduralPolygons;

namespace Arenix.Content.Theme;

/// <summary>The polygon styles that the theme is made of, and the words to compose more.</summary>
public static class Surfaces
{
    public static ProceduralPolygonStyle Plain { get; } =
        Shaded(Color.FromRgb(0x1B2450), Palette.Panel).Rimmed(Palette.Edge.WithAlpha(0.9f)).Shadowed(14f);

    public static ProceduralPolygonStyle Raised { get; } =
        Shaded(Color.FromRgb(0x2F3B75), Palette.Raised).Rimmed(Color.FromRgb(0x46559C)).Shadowed(8f);

    public static ProceduralPolygonStyle Inset { get; } =
        Shaded(Color.FromRgb(0x090D22), Color.FromRgb(0x0E1430)).Rimmed(Color.FromRgb(0x232C5A));

    /// <summary>Nearly opaque, so that its text reads over whatever passes behind it.</summary>
    public static ProceduralPolygonStyle Hud { get; } = Flat(Palette.Sky.WithAlpha(0.97f)).Rimmed(Palette.Edge);

    public static ProceduralPolygonStyle Flat(Color color) => Shaded(color, color);

    /// <summary>A fill that changes from the top to the bottom.</summary>
    public static ProceduralPolygonStyle Shaded(Color top, Color bottom) => new(
        new BodyStyle(BodySettings.Custom(Color.White, LineWidth.Custom(1f, OutlinePosition.Center))),
        new StrokeStyle(StrokeSettings.WithoutStroke()),
        new ShadowStyle(ShadowSettings.WithoutShadow()),
        new CornersStyle(bottom, top, top, bottom));

    /// <summary>A radius beyond half the shorter side gives a pill or a disc.</summary>
    public static RoundingStyle Rounded(float radius) => Rounded(radius, radius);

    public static RoundingStyle Rounded(float top, float bottom) =>
        new(new(false, bottom), new(false, top), new(false, top), new(false, bottom));

    extension(ProceduralPolygonStyle style)
    {
        public ProceduralPolygonStyle Rimmed(Color color, float width = 2f) =>
            style with { strokeStyle = new StrokeStyle(StrokeSettings.Colored(color, width)) };

        public ProceduralPolygonStyle Shadowed(float blur) =>
            style.Haloed(Palette.Outline.WithAlpha(0.5f), blur, drop: blur / 2f);

        /// <summary>A soft light around the shape. It lies behind the whole fill, so the fill should be opaque.</summary>
        public ProceduralPolygonStyle Glowing(Color color, float blur = 14f) =>
            style.Haloed(color.WithAlpha(0.45f), blur, drop: 0f);

        private ProceduralPolygonStyle Haloed(Color color, float blur, float drop) => style with
        {
            shadowStyle = new ShadowStyle(
                ShadowSettings.Custom(0f, drop, 270f, color, LineWidth.Custom(blur, OutlinePosition.Outside))),
        };
    }
}
