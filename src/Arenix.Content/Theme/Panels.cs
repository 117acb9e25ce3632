using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using QModules.ProceduralPolygons;
using QModules.UIGoodies;

namespace Arenix.Content.Theme;

/// <summary>Gives a UI rectangle a rounded background. None catches pointers.</summary>
public static class Panels
{
    public const float Radius = 16f;

    /// <summary>The radius of a pill or a disc, whatever its size.</summary>
    public const float Round = 10_000f;

    private static readonly VerticesSettings Detail = VerticesSettings.Custom(2.5f, 20);

    extension(SceneObject rect)
    {
        /// <summary>
        /// A plain panel, unless one of the other <see cref="Surfaces"/> is named. Answers the object, to build on.
        /// </summary>
        public SceneObject AsPanel(ProceduralPolygonStyle? surface = null, float radius = Radius)
        {
            ProceduralPolygon polygon = rect.AsPolygon();
            (surface ?? Surfaces.Plain).ApplyTo(polygon);
            Surfaces.Rounded(radius).ApplyTo(polygon);
            return rect;
        }

        /// <summary>A shape of one colour, which code can change through the graphic's <c>Color</c>.</summary>
        public ProceduralPolygon AsShape(Color color, float radius = Round) =>
            rect.AsTinted(Surfaces.Flat(Color.White), color, radius);

        /// <summary>A frame without a fill, as for a selection. Code can change its <c>Color</c>.</summary>
        public ProceduralPolygon AsOutline(Color color, float width = 3f, float radius = Radius) => rect.AsTinted(
            Surfaces.Flat(Color.White).Rimmed(Color.White, width) with { bodyStyle = new BodyStyle(BodySettings.WithoutBody()) },
            color,
            radius);

        /// <summary>Shades the object's graphic toward its bottom. Corner colours would run askew on a pill.</summary>
        internal SceneObject Shading(Color bottom) => rect.With(
            new UIGradient { bottomLeftColor = bottom, bottomRightColor = bottom, blend = UIGradient.BlendMode.Multiply });

        internal ProceduralPolygon AsPolygon()
        {
            ProceduralPolygon polygon = rect.Add(new ProceduralPolygon());
            polygon.SetVerticesSettings(Detail);
            return polygon;
        }

        internal ProceduralPolygon AsTinted(ProceduralPolygonStyle surface, Color color, float radius)
        {
            ProceduralPolygon polygon = rect.AsPanel(surface, radius).Get<ProceduralPolygon>();
            polygon.Color = color;
            return polygon;
        }

        /// <summary>
        /// Gives the usual size to the sides that have none yet, and answers the height to scale the details to.
        /// </summary>
        internal float SizeByDefault(float width, float height)
        {
            RectTransform transform = rect.Rect;
            Vector2 span = transform.AnchorMax - transform.AnchorMin;
            Vector2 size = transform.SizeDelta;
            transform.SizeDelta = new Vector2(
                span.X == 0f && size.X == 0f ? width : size.X,
                span.Y == 0f && size.Y == 0f ? height : size.Y);
            return transform.Rect.Height > 0f ? transform.Rect.Height : height;
        }
    }
}
