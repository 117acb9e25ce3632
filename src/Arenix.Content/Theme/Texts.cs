using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>Makes a UI rectangle a text or a picture.</summary>
public static class Texts
{
    extension(SceneObject rect)
    {
        /// <summary>Text that shrinks to fit its rectangle; body text unless a style is named.</summary>
        public Label AsText(string text = "", TextStyle? style = null, Anchor alignment = Anchor.Center, Color? color = null)
        {
            style ??= TextStyle.Body;
            return rect.Add(new Label(text, MathF.Max(style.Size, TextStyle.SmallestSize))
            {
                Color = color ?? style.Color,
                IsBold = style.IsBold,
                Wraps = style.Wraps,
                Effect = style.Effect,
                Alignment = alignment,
                MinFontSize = TextStyle.SmallestSize,
            });
        }

        /// <summary>
        /// A sprite, such as <c>"icons/money"</c>, fitted into the rectangle. With none, it is for code to set.
        /// </summary>
        public Image AsIcon(string? sprite = null, Color? color = null) =>
            rect.Add(new Image(sprite is null ? null : Runtime.Current.Sprites[sprite])
            {
                Color = color ?? Color.White,
                PreserveAspect = true,
                IsRaycastTarget = false,
            });
    }
}
