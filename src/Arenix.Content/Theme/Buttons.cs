using Arenix.Engine.Input;
using Arenix.Engine.UI;
using QModules.UIGoodies;

namespace Arenix.Content.Theme;

/// <summary>Makes a UI rectangle a button. Size it first: its text, icon and corners follow its height.</summary>
public static class Buttons
{
    public const float Width = 224f;
    public const float Height = 56f;

    private const string GlyphFolder = "glyphs/";

    extension(SceneObject rect)
    {
        /// <summary>A button with a text, after an icon if one is named; secondary unless a tone is named.</summary>
        public ButtonParts AsButton(string text, Tone? tone = null, string? icon = null)
        {
            float height = rect.SizeByDefault(Width, Height);
            ButtonParts parts = rect.AsBlankButton(text, icon, tone, height, Math.Clamp(MathF.Round(height * 0.4f), 16f, 34f));
            if (icon is null)
            {
                parts.Label.SceneObject.Stretch(Insets.Symmetric(8f, 0f));
                return parts;
            }

            float iconSize = MathF.Round(height * (IsGlyph(icon) ? 0.42f : 0.62f));
            parts.Icon.SceneObject.Sized(iconSize, iconSize);
            parts.Label.SceneObject.Parent!.Row(spacing: MathF.Round(height / 7f));
            return parts;
        }

        /// <summary>The one button that answers a notice. Enter presses it too, as it closes every such popup.</summary>
        public ButtonParts AsNoticeButton(string text)
        {
            ButtonParts parts = rect.AsButton(text, Tone.Main);
            parts.Button.Shortcut = Key.Enter;
            return parts;
        }

        /// <summary>A button with only an icon or a glyph; square unless sized otherwise.</summary>
        public ButtonParts AsIconButton(string icon, Tone? tone = null)
        {
            float height = rect.SizeByDefault(Height, Height);
            ButtonParts parts = rect.AsBlankButton(null, icon, tone, height, TextStyle.SmallestSize);
            float iconSize = MathF.Round(height * (IsGlyph(icon) ? 0.48f : 0.66f));
            parts.Icon.SceneObject.Sized(iconSize, iconSize);
            return parts;
        }

        /// <summary>A large icon over a short text.</summary>
        public ButtonParts AsTileButton(string text, string icon, Tone? tone = null)
        {
            ButtonParts parts = rect.AsBlankButton(text, icon, tone, rect.SizeByDefault(128f, 112f), 20f);
            parts.Icon.SceneObject.Stretch(new Insets(8f, 8f, 8f, 32f));
            parts.Label.SceneObject.AnchorBottom(28f, 4f);
            return parts;
        }

        private ButtonParts AsBlankButton(string? text, string? icon, Tone? tone, float height, float fontSize)
        {
            Button button = rect.With(new RaycastTarget()).Add(new Button());
            ButtonLook look = rect.Add(new ButtonLook(button, tone ?? Tone.Secondary, height));
            SceneObject caption = look.Content.AddRect("Caption").Stretch();
            Image image = caption.AddRect("Icon").AsIcon(icon);
            Label label = caption.AddRect("Label").AsText(text ?? "", TextStyle.Heading with { Size = fontSize });
            image.SceneObject.SetActive(icon is not null);
            label.SceneObject.SetActive(text is not null);
            look.Ink(label);
            if (IsGlyph(icon))
            {
                look.Ink(image);
            }

            return new ButtonParts(button, label, image, look);
        }
    }

    private static bool IsGlyph(string? sprite) => sprite?.StartsWith(GlyphFolder, StringComparison.Ordinal) ?? false;
}
