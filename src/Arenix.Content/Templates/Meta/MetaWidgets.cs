using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Brain;
using Arenix.Game.Meta;
using Arenix.Game.Shell;

namespace Arenix.Content.Templates.Meta;

/// <summary>The small parts that the meta screen and its popups share.</summary>
public static class MetaWidgets
{
    public static void AsMoneyChip(this SceneObject rect) =>
        rect.Add(new PlayerBalance(rect.AsChip("icons/money", color: Palette.Money)));

    public static void AsIntelligenceChip(this SceneObject rect) =>
        rect.Add(new IntelligencePointsLabel(rect.AsChip("icons/intelligence", color: Palette.Violet)));

    /// <summary>Repeats the balance in the header of a popup that covers the screen's own.</summary>
    public static void AddMoneyChip(this PopupFrame frame) =>
        frame.Header.AddRect("Money").Place(Anchor.Right, -80f, 1f, 176f, 40f).AsMoneyChip();

    /// <summary>An icon with a text after it. The icon is as high as the rectangle.</summary>
    public static Label AsStat(this SceneObject rect, string icon, string text, TextStyle style, Color? color = null)
    {
        float height = rect.Rect.SizeDelta.Y;
        rect.AddRect("Icon").Place(Anchor.Left, 0f, 0f, height, height).AsIcon(icon);
        return rect.AddRect("Text").Stretch(new Insets(Left: height * 1.2f)).AsText(text, style, Anchor.Left, color);
    }

    /// <summary>Gives the frame its popup component, and a close button that closes it. Answers the template's root.</summary>
    public static SceneObject ClosableAs(this PopupFrame frame, APopup popup)
    {
        frame.ShowCloseButton(popup.Close);
        return frame.Root.With(popup);
    }

    public static SceneObject FloatingText()
    {
        var item = SceneObject.NewRect("Floating text");
        Label label = item.AddRect("Text").Sized(320f, 40f).AsText("", TextStyle.Number, color: Palette.Money);
        label.SceneObject.Add(new ClipPlayer(new AnimationClip("Rise", 1f)
            .Track(Channel.Y(label.Transform), 0f, 64f)
            .Track(Channel.Alpha(label), 1f, 1f, 0f)));
        return item.With(new MineText(label));
    }
}
