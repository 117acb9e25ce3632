/*
 * Lays out three cards: polygons whose colours and corners change at a click, a gradient for each
 * blend mode, and a panel whose content swells and shrinks. Each polygon has two stylizers, and
 * Cycle connects each of them to a shared button through a queue of its own. One click therefore
 * moves all the polygons on together. Styles are first repeated for the polygon's number of
 * corners, so a triangle and an octagon can share one list of looks.
 */
using Arenix.Content.Templates;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Samples.Common;
using QModules.ProceduralPolygons;
using QModules.Stylizer;
using QModules.UIGoodies;

namespace Arenix.Samples.UIKit;

/// <summary>Polygons under changing styles, the gradient, and the scaler.</summary>
internal static class PolygonsPage
{
    private const float CardHeight = 260f;

    /// <summary>
    /// The polygons open with the first entry. Only the first corner colour of each is used, as
    /// Spread repeats it.
    /// </summary>
    private static readonly ProceduralPolygonStyle[] Colorings =
    [
        Surfaces.Flat(Palette.Accent).Rimmed(Palette.Text, 4f).Glowing(Palette.Accent, 20f),
        Surfaces.Flat(Palette.Money).Rimmed(Palette.Outline, 6f).Shadowed(16f),
        Surfaces.Flat(Palette.Panel).Rimmed(Palette.Health, 3f),
    ];

    /// <summary>
    /// Shares of the full rounding. The 0 at the end shows sharp corners before the cycle returns
    /// to 0.3.
    /// </summary>
    private static readonly float[] Roundings = [0.3f, 0.7f, 1f, 0f];

    public static SceneObject Build(SceneObject page)
    {
        AddShapes(page.AddRect("Shapes").AnchorTop(CardHeight).AsCard("Polygons and styles"));
        AddGradients(page.AddRect("Gradients").Place(Anchor.BottomLeft, 0f, 0f, 608f, CardHeight).AsCard("The gradient"));
        AddScaler(page.AddRect("Scaler").Place(Anchor.BottomRight, 0f, 0f, 608f, CardHeight).AsCard("The scaler"));
        return page;
    }

    private static void AddShapes(SceneObject card)
    {
        SceneObject buttons = card.AddRect("Buttons").AnchorRight(224f).Column(16f, alignment: Anchor.Center);
        Button nextColors = buttons.AddButton("Next colors");
        Button nextRounding = buttons.AddButton("Next rounding");
        SceneObject row = card.AddRect("Shapes").Stretch(new Insets(Right: 240f)).Row(spacing: 32f);
        foreach (int sides in (ReadOnlySpan<int>)[3, 4, 5, 6, 8])
        {
            SceneObject shape = row.AddRect("Polygon").Sized(152f, 152f);
            ProceduralPolygon polygon = shape.Add(Regular(sides));
            // Each stylizer gets its own styles, since the number of tints must match this
            // polygon's corners.
            Cycle(shape.Add(new ProceduralPolygonStylizer(polygon)), nextColors, Colorings.Select(style => Spread(style, sides)));
            Cycle(shape.Add(new RoundingStylizer(polygon)), nextRounding, Roundings.Select(share => Rounded(share, sides)));
        }
    }

    private static ProceduralPolygon Regular(int sides)
    {
        var polygon = new ProceduralPolygon();
        polygon.SetVerticesSettings(VerticesSettings.Custom(3f, 24));
        // Corners lie on a circle of radius a half around the centre of the unit rect, from the
        // top and in steps of 360 / sides. With four sides the angles are 90, 0, -90 and -180, so
        // the first two anchors are (0.5, 1) and (1, 0.5).
        polygon.SetCorners([.. Enumerable.Range(0, sides).Select(corner =>
            ShapeGenerator.Corner.Create(anchor: Rect.Unit.Center + (Vector2.FromAngle(90f - (360f * corner / sides)) / 2f)))]);
        return polygon;
    }

    /// <summary>A style needs a tint for every corner.</summary>
    private static ProceduralPolygonStyle Spread(ProceduralPolygonStyle style, int corners) =>
        style with { cornersStyle = new CornersStyle([.. Enumerable.Repeat(style.cornersStyle.cornersColors[0], corners)]) };

    /// <summary>
    /// A percentage rather than a length, repeated once for each corner.
    /// </summary>
    private static RoundingStyle Rounded(float share, int corners) =>
        new([.. Enumerable.Repeat(new RoundingStyle.CornerRounding(isPercentage: true, share), corners)]);

    private static void Cycle<T>(AStylizer<T> stylizer, Button next, IEnumerable<T> styles)
        where T : AStyle
    {
        // Filling the queue runs the lazy query once; later clicks reuse the styles it made.
        var queue = new Queue<T>(styles);
        next.Clicked += ShowNext;
        // Applies the first style now, so the shape does not wait for a click. The sequence must
        // not be empty, or Dequeue throws.
        ShowNext();

        // The front style is applied and goes to the back, so the queue is a ring: from A, B, C it
        // shows A and then holds B, C, A.
        void ShowNext() => queue.Enqueue(stylizer.style = queue.Dequeue());
    }

    private static void AddGradients(SceneObject card)
    {
        card.Row(spacing: 32f);
        // A swatch for each value of the enum. Three of them with their gaps take 3 * 160 + 2 * 32
        // = 544 of the card's 608.
        foreach (UIGradient.BlendMode blend in Enum.GetValues<UIGradient.BlendMode>())
        {
            SceneObject swatch = card.AddRect("Swatch").Sized(160f, 176f);
            swatch.AddRect("Blend").AnchorBottom(24f).AsText($"Blend: {blend}", TextStyle.Caption);
            swatch.AddRect("Shape").Stretch(new Insets(Bottom: 32f)).With(new UIGradient
            {
                topLeftColor = Palette.Accent,
                topRightColor = Palette.Violet,
                bottomLeftColor = Palette.Health,
                bottomRightColor = Palette.Danger,
                blend = blend,
            }).AsShape(Color.FromRgb(0x707070), Panels.Radius);
        }
    }

    private static void AddScaler(SceneObject card)
    {
        SceneObject content = card.AddRect("Content").Stretch().AsPanel(Surfaces.Inset);
        content.AddRect("Icon").Place(Anchor.TopLeft, 12f, -12f, 48f, 48f).AsIcon("icons/robot");
        content.AddRect("Money").Place(Anchor.TopRight, -12f, -12f, 120f, 40f).AsChip("icons/money", "250", Palette.Money);
        content.AddRect("Text").AnchorBottom(56f, 12f).AsText("What is inside grows, and the panel stays as large as it was.");
        RectTransformScaler scaler = content.Add(new RectTransformScaler());
        // The channel writes to the scaler through a setter. The track starts and ends at 1, so
        // the loop repeats without a jump.
        content.Looping(new AnimationClip("Breathe", 6f, isLooping: true, Ease.InOutSine)
            .Track(new Channel(scale => scaler.scale = scale), 1f, 1.4f, 1f));
    }
}
