using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Meta;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Meta;

/// <summary>The battle scene's two popups that end a duel with an infected robot.</summary>
public static class RobotStatePopups
{
    private const float FigureScale = 48f;

    public static SceneObject Escaped()
    {
        var frame = new PopupFrame(PopupName.RobotEscaped, "Signal lost", "icons/infection", 560f, 568f, Tone.Infection);
        (Label message, Button ok) = Fill(frame, "");
        return frame.Root.With(new RobotEscapedPopup(message, ok));
    }

    public static SceneObject Rebooted()
    {
        var frame = new PopupFrame(PopupName.RobotRebooted, "Reboot complete", "icons/reboot", 560f, 568f, Tone.Success);
        (_, Button ok) = Fill(frame, "The virus is gone!\nYour robot is itself again.");
        return frame.Root.With(new RobotRebootedPopup(ok));
    }

    private static (Label Message, Button Ok) Fill(PopupFrame frame, string message)
    {
        frame.Body.AddRect("View").AnchorTop(280f).AsPanel(Surfaces.Inset)
            .AddAt("Robot", -4f, -108f).AsHeroStand(Wearer.Robot, FigureScale).AddEscapeSign(FigureScale);
        Label label = frame.Body.AddRect("Message").AnchorTop(88f, new Insets(Top: 288f))
            .AsText(message, TextStyle.Heading with { Size = 28f });
        Button ok = frame.Body.AddRect("OK").Place(Anchor.Bottom, 0f, 0f, 256f, 64f).AsNoticeButton("OK");
        return (label, ok);
    }
}
