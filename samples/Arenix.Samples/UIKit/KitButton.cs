/*
 * Turns a rect into a button with a body of five polygons, a label and an overlay polygon. Four
 * stylizers get the layers or the scalers and a starting style, and QButtonUI is added last.
 * Colors and Rounding build complete styles, which the feedbacks page also uses for its pressed
 * and expired looks.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using QModules.Buttons;
using QModules.UIGoodies;
using Polygons = QModules.ProceduralPolygons;

namespace Arenix.Samples.UIKit;

/// <summary>A button as the UI module draws one: six polygons, and a stylizer for each of the four kinds of style.</summary>
internal static class KitButton
{
    public static CompositionStyle AllLayers { get; } = new(true, true, true, true, true);

    /// <summary>Feedbacks go on the same object.</summary>
    public static QButtonUI AsKitButton(this SceneObject rect, string text, Tone tone, QButton? timing = null)
    {
        // Body, content and overlay are separate rects with a scaler each, so a size style can
        // enlarge the text alone.
        SceneObject body = rect.With(new RaycastTarget()).AddRect("Body").Stretch();
        SceneObject content = rect.AddRect("Content").Stretch();
        SceneObject overlay = rect.AddRect("Overlay").Stretch();
        // These three are made ahead of the constructor call because it takes top before bottom.
        // Created inside the call, the top would become an earlier child than the bottom.
        Polygons.ProceduralPolygon background = AddLayer(body, "Background", 0f);
        Polygons.ProceduralPolygon bottom = AddLayer(body, "Bottom", 3f);
        // The last inset is 10 where the Bottom layer has 3, so a strip of 7 units in the lip
        // colour stays uncovered.
        Polygons.ProceduralPolygon top = AddLayer(body, "Top", new Insets(3f, 3f, 3f, 10f));
        var layers = new ButtonLayers(
            background,
            top,
            bottom,
            AddLayer(body, "Foreground", new Insets(7f, 7f, 7f, 14f)),
            AddLayer(body, "Flare", new Insets(12f, 10f, 12f, 48f)),
            AddLayer(overlay, "Overlay", 0f));
        content.AddRect("Label").Stretch(new Insets(Bottom: 6f)).AsText(text, TextStyle.Heading, color: tone.Ink);

        rect.Add(new ColorStylizer(layers)).style = Colors(tone);
        rect.Add(new RoundingStylizer(layers)).style = Rounding(20f);
        rect.Add(new CompositionStylizer(layers)).style = AllLayers;
        rect.Add(new SizeStylizer(Scaler(body), Scaler(overlay), Scaler(content))).style = new SizeStyle();
        return rect.Add(new QButtonUI(timing));
    }

    /// <summary>
    /// The face and the lip give the tone's look; the foreground shades from the face to 35% of the
    /// way to the lip.
    /// </summary>
    public static ColorStyle Colors(Tone tone) => new()
    {
        backgroundStyle = Surfaces.Flat(Palette.Outline).Shadowed(8f),
        bottomStyle = Surfaces.Flat(tone.Lip),
        topStyle = Surfaces.Flat(tone.Face),
        foregroundStyle = Surfaces.Shaded(tone.Face, Color.Lerp(tone.Face, tone.Lip, 0.35f)),
        flareStyle = Surfaces.Flat(Color.White.WithAlpha(0.3f)),
        overlayStyle = Surfaces.Flat(Color.Clear).Rimmed(Palette.Outline),
    };

    public static RoundingStyle Rounding(float radius) => new()
    {
        backgroundStyle = Inset(radius, 0f),
        bottomStyle = Inset(radius, 3f),
        topStyle = Inset(radius, 3f),
        foregroundStyle = Inset(radius, 7f),
        flareStyle = Inset(radius, 10f),
        overlayStyle = Inset(radius, 0f),
    };

    /// <summary>
    /// A layer's radius shrinks by its inset, which keeps the curves parallel: 20 becomes 17 at an
    /// inset of 3 and 10 at 10. The floor keeps a radius of 0 from turning negative.
    /// </summary>
    private static Polygons.RoundingStyle Inset(float radius, float by) => Surfaces.Rounded(MathF.Max(radius - by, 0f));

    private static Polygons.ProceduralPolygon AddLayer(SceneObject parent, string name, Insets margin) =>
        parent.AddRect(name).Stretch(margin).AsShape(Color.White);

    private static RectTransformScaler Scaler(SceneObject rect) => rect.Add(new RectTransformScaler());
}
