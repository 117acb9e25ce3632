using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using QModules.ProceduralPolygons;

namespace Arenix.Content.Theme;

/// <summary>Makes a UI rectangle a progress bar, to be driven as a slider or as a filled image.</summary>
public static class Gauges
{
    private static readonly Color Shade = Color.FromRgb(0xB4B9D2);

    extension(SceneObject rect)
    {
        public Slider AsBar(Color color, float value = 1f) =>
            rect.Add(new Slider(rect.AddFill(color).RectTransform) { Value = value });

        /// <summary>The image itself isn't drawn: the rounded bar follows its <c>FillAmount</c> and its <c>Color</c>.</summary>
        public Image AsFillBar(Color color, float amount = 1f)
        {
            ProceduralPolygon fill = rect.AddFill(color);
            Image source = rect.AddRect("Amount")
                .Add(new Image { FillMethod = FillMethod.Horizontal, FillAmount = amount, Color = color, Enabled = false });
            rect.Add(new FillMirror(source, fill));
            return source;
        }

        private ProceduralPolygon AddFill(Color color)
        {
            float border = Math.Clamp(rect.SizeByDefault(240f, 20f) / 7f, 1.5f, 4f);
            rect.AsPanel(Surfaces.Flat(Palette.Outline).Rimmed(Palette.Edge, border / 2f), Panels.Round);
            return rect.AddRect("Track").Stretch(border).AddRect("Fill").Stretch().Shading(Shade).AsShape(color);
        }
    }
}
