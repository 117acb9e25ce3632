using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using QModules.ProceduralPolygons;

namespace Arenix.Content.Theme;

/// <summary>Chips, badges and key caps.</summary>
public static class Tags
{
    private const float BadgeSize = 28f;

    extension(SceneObject rect)
    {
        /// <summary>A value in a dark pill, with its icon over the left end.</summary>
        public TagParts AsChip(string icon, string value = "", Color? color = null)
        {
            float height = rect.SizeByDefault(160f, 40f);
            rect.AsPanel(Surfaces.Hud, Panels.Round);
            rect.AddRect("Icon").Place(Anchor.Left, -4f, 0f, height + 8f, height + 8f).AsIcon(icon);
            TextStyle style = TextStyle.Heading with { Size = MathF.Round(height * 0.58f) };
            Label label = rect.AddRect("Value").Stretch(new Insets(height + 4f, 0f, 12f)).AsText(value, style, color: color);
            return new TagParts(rect, label);
        }

        /// <summary>A coloured pill that is as wide as its word or number; red unless a tone is named.</summary>
        public TagParts AsBadge(string text, Tone? tone = null)
        {
            tone ??= Tone.Danger;
            ProceduralPolygonStyle surface = Surfaces.Shaded(tone.Face, Color.Lerp(tone.Face, tone.Lip, 0.3f));
            rect.AsPanel(surface.Rimmed(Palette.Outline, 2.5f), Panels.Round);
            return rect.AroundText(text, tone.Ink, Insets.Symmetric(11f, 0f));
        }

        /// <summary>A new badge on the object's upper right corner, outside any row or column that the object is.</summary>
        public TagParts AddBadge(string text = "!", Tone? tone = null) =>
            rect.AddRect("Badge").Place(Anchor.TopRight, 8f, 8f, BadgeSize, BadgeSize).PivotAt(Anchor.Center)
                .With(new LayoutElement { IsIgnored = true }).AsBadge(text, tone);

        /// <summary>A key of the keyboard, as wide as its name.</summary>
        public TagParts AsKeyCap(string key)
        {
            rect.AsPanel(Surfaces.Flat(Color.FromRgb(0x7683BA)).Rimmed(Palette.Outline), 7f);
            rect.AddRect("Top").Stretch(new Insets(2f, 2f, 2f, 5f)).With(new LayoutElement { IsIgnored = true })
                .AsPanel(Surfaces.Shaded(Palette.Text, Color.FromRgb(0xCDD5F5)), 5f);
            return rect.AroundText(key, Palette.Panel, new Insets(9f, 0f, 9f, 3f));
        }

        private TagParts AroundText(string text, Color ink, Insets padding)
        {
            rect.SizeByDefault(BadgeSize, BadgeSize);
            rect.Row(padding: padding).FitContent(height: false);
            return new TagParts(rect, rect.AddRect("Text").AsText(text, TextStyle.Caption, color: ink));
        }
    }
}
