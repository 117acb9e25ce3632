using Arenix.Engine.Timing;

namespace Arenix.Engine.UI;

/// <summary>The tween steps for UI components.</summary>
public static class UITweens
{
    public static Tween Fill(this Tween tween, Image image, float to, float duration, Ease ease = default) =>
        tween.Append(duration, ease, () =>
        {
            float from = image.FillAmount;
            return t => image.FillAmount = float.Lerp(from, to, t);
        });

    /// <summary>Reveals a text character by character. It is laid out whole, so no word jumps lines as it grows.</summary>
    public static Tween Typewriter(this Tween tween, Label label, string text, float duration) =>
        tween.Append(duration, Ease.Linear, () =>
        {
            label.Text = text;
            return t => label.VisibleLength = (int)(t * text.Length);
        });
}
