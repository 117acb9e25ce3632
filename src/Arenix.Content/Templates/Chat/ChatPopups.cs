/*
 * Builds the two chat popups: Question, where the player answers the robot, and DuelOffer, where a
 * duel is accepted or declined. Both put a RobotSpeech at the top of a PopupFrame and the controls
 * at the bottom, then hand the parts to a popup component. The frame's height includes the height
 * of the controls, so the two change together. In Question the ending comes before the component,
 * which needs its award label, and the Continue button after it, since a click closes that
 * component.
 */
using Arenix.Content.Templates.Meta;
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Chat;
using Arenix.Game.Meta;

namespace Arenix.Content.Templates.Chat;

/// <summary>The two popups in which the robot talks after a battle.</summary>
public static class ChatPopups
{
    private const float Width = 928f;
    private const float Gap = 16f;
    private const float SuggestionHeight = 88f;

    /// <summary>What a popup is higher than the part under the robot's speech.</summary>
    private const float HeightAround = PopupFrame.HeaderHeight + (3f * PopupFrame.Padding) + RobotSpeech.Height;

    public static SceneObject Question()
    {
        const float AnswersHeight = SuggestionHeight + Gap + Buttons.Height;
        var frame = new PopupFrame(
            PopupName.Chat, "Your robot wants a word", "icons/chat", Width, HeightAround + AnswersHeight, Tone.Violet);
        var robot = new RobotSpeech(frame.Body.AddRect("Robot").AnchorTop(RobotSpeech.Height), Tone.Violet);
        AnswerArea answers = AddAnswers(frame.Body.AddRect("Answers").AnchorBottom(AnswersHeight));

        // Takes the same rectangle as the answers and stays inactive until the popup raises
        // Commented.
        SceneObject ending = frame.Body.AddRect("Ending").AnchorBottom(AnswersHeight).Deactivated();
        var popup = new ChatGPTPopup(robot.Thinking, robot.Text, answers, AddAward(ending));
        ending.AddRect("Continue").Place(Anchor.Bottom, 0f, 0f, 256f, Buttons.Height).AsNoticeButton("Continue")
            .Button.Clicked += popup.Close;
        Image timeLeft = ending.AddRect("Time left").Place(Anchor.Bottom, 0f, Buttons.Height + 8f, 240f, 12f)
            .AsFillBar(Palette.Violet, 1f);
        // The bar runs from full to empty over the given seconds. It only shows the time; this
        // handler closes nothing.
        popup.Commented += seconds =>
        {
            ending.SetActive(true);
            popup.Animate().Fill(timeLeft, 0f, seconds, Ease.Linear);
        };
        return frame.ClosableAs(popup);
    }

    public static SceneObject DuelOffer()
    {
        const float ButtonHeight = 64f;
        var frame = new PopupFrame(
            PopupName.DuelOffer, "Your robot challenges you!", "icons/duel", Width, HeightAround + ButtonHeight);
        var robot = new RobotSpeech(frame.Body.AddRect("Robot").AnchorTop(RobotSpeech.Height), Tone.Accent);
        frame.Body.AddRect("Note").Place(Anchor.BottomLeft, 0f, 0f, 216f, ButtonHeight)
            .AsText("If you accept, your victory prize rides on the duel.", TextStyle.Quiet);
        // The note is 216 wide and the row starts at 248, which leaves 32 between them. With a
        // base width of zero, the two flexible buttons share the rest equally.
        SceneObject row = frame.Body.AddRect("Answers").AnchorBottom(ButtonHeight, new Insets(Left: 248f)).Row(Gap);
        Button decline = row.AddRect("Decline").Sized(0f, ButtonHeight).Flexible().AsButton("Not now");
        Button accept = row.AddRect("Accept").Sized(0f, ButtonHeight).Flexible().AsButton("You're on!", Tone.Main, "icons/duel");

        // The frame's close button runs CancelDuel, so dismissing the popup also goes through the
        // component.
        frame.ShowCloseButton(frame.Root.Add(new DuelChatGPTPopup(robot.Thinking, robot.Text, accept, decline)).CancelDuel);
        return frame.Root;
    }

    private static AnswerArea AddAnswers(SceneObject area)
    {
        (Button first, Label firstText) = AddSuggestion(area, "Answer 1", Anchor.TopLeft);
        (Button second, Label secondText) = AddSuggestion(area, "Answer 2", Anchor.TopRight);
        TextField field = area.AddRect("Own answer").AnchorBottom(Buttons.Height, new Insets(Right: 96f + Gap))
            .AsTextField("Or type your own answer…");
        Button send = area.AddRect("Send").Place(Anchor.BottomRight, 0f, 0f, 96f, Buttons.Height)
            .AsIconButton("glyphs/send", Tone.Accent);
        return new AnswerArea(area, first, firstText, second, secondText, field, send);
    }

    private static (Button Button, Label Text) AddSuggestion(SceneObject area, string name, Anchor corner)
    {
        // Half of the frame's inner width once the gap is taken off, so that two suggestions in
        // opposite corners leave exactly the gap between them.
        const float HalfWidth = (Width - (2f * PopupFrame.Padding) - Gap) / 2f;
        ButtonParts button = area.AddRect(name).Place(corner, 0f, 0f, HalfWidth, SuggestionHeight).AsButton("");
        SceneObject text = button.Content.AddRect("Answer").Stretch(Insets.Symmetric(16f, 4f));
        return (button, text.AsText(style: TextStyle.Body with { Size = 22f }));
    }

    private static Label AddAward(SceneObject area)
    {
        // The icon hangs 64 units left of the text, so the text is moved right by half of that to
        // centre the pair. With a text 200 wide, the icon starts at -132 and the text ends at 132.
        // The central pivot makes it swing evenly.
        SceneObject award = area.AddRect("Award").Place(Anchor.Top, 32f, -8f, 0f, 56f)
            .PivotAt(Anchor.Center).FitContent(height: false);
        award.AddRect("Icon").Place(Anchor.Left, -64f, 0f, 56f, 56f).AsIcon("icons/intelligence");
        return award.Swinging(Channel.Scale, 1f, 1.06f, 1.2f).AsText(style: TextStyle.Title, color: Palette.Violet);
    }
}
