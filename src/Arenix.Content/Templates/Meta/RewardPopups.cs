using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Meta;

namespace Arenix.Content.Templates.Meta;

/// <summary>The popups that pay for a battle: the outcome, a line for each reward, and the button that collects them.</summary>
public static class RewardPopups
{
    private const float OutcomeHeight = 176f;
    private const float LinePitch = 72f;
    // Two lines of the note's text.
    private const float NoteHeight = 48f;

    public static SceneObject Mission()
    {
        PopupFrame frame = NewFrame(PopupName.MissionRewards, "Mission rewards", lines: 3, notes: 1);
        return Finish(frame, new MissionRewardsPopup(
            AddBountyLine(frame, 0),
            AddLine(frame, 1, "icons/missions", "Victory bonus", Palette.Money),
            AddPointsLine(frame, 2),
            AddNote(frame, 3)));
    }

    public static SceneObject FakePvP()
    {
        PopupFrame frame = NewFrame(PopupName.FakePvPRewards, "Match rewards", lines: 3, notes: 1);
        return Finish(frame, new FakePvPRewardsPopup(
            AddBountyLine(frame, 0),
            AddLine(frame, 1, "icons/money", "Prize", Palette.Money),
            AddPointsLine(frame, 2),
            AddNote(frame, 3)));
    }

    public static SceneObject Duel()
    {
        PopupFrame frame = NewFrame(nameof(DuelRewardsPopup), "Duel rewards", lines: 2);
        return Finish(frame, new DuelRewardsPopup(AddBountyLine(frame, 0), AddPointsLine(frame, 1)));
    }

    private static PopupFrame NewFrame(string name, string title, int lines, int notes = 0) =>
        new(name, title, "icons/star", 560f, 200f + OutcomeHeight + (lines * LinePitch) + (notes * NoteHeight), Tone.Main);

    // A small line under the one before it, which tells how that line's figure came about.
    private static Label AddNote(PopupFrame frame, int index) =>
        frame.Body.AddRect("Note").AnchorTop(NoteHeight, new Insets(Top: OutcomeHeight + (index * LinePitch)))
            .AsText(string.Empty, TextStyle.Body with { Size = 17f }, color: Palette.Quiet);

    private static Label AddBountyLine(PopupFrame frame, int index) =>
        AddLine(frame, index, "icons/skull", "Bounty", Palette.Money);

    private static Label AddPointsLine(PopupFrame frame, int index) =>
        AddLine(frame, index, "icons/intelligence", "Intelligence points", Palette.Violet);

    private static Label AddLine(PopupFrame frame, int index, string icon, string caption, Color color)
    {
        SceneObject line = frame.Body.AddRect(caption).AnchorTop(64f, new Insets(Top: OutcomeHeight + (index * LinePitch)))
            .AsPanel(Surfaces.Inset);
        line.AddRect("Caption").Place(Anchor.Left, 16f, 0f, 320f, 44f).AsStat(icon, caption, TextStyle.Body with { Size = 22f });
        return line.AddRect("Value").AnchorRight(152f, new Insets(Right: 24f))
            .AsText(Placeholder.Mark, TextStyle.Heading with { Size = 30f }, Anchor.Right, color);
    }

    private static SceneObject Finish(PopupFrame frame, ARewardsPopup popup)
    {
        SceneObject victory = AddOutcome(frame, "Victory!", "icons/trophy", Palette.Money);
        SceneObject defeat = AddOutcome(frame, "Better luck next time", "icons/robot", Palette.Quiet);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            victory.AddAt("Star", side * 104f, 20f, 56f, 56f).Swinging(Channel.Rotation, side * -24f, 0f, 1.8f)
                .AsIcon("icons/star");
        }

        popup.OutcomeShown += isVictory => (isVictory ? victory : defeat).SetActive(true);

        Button collect = frame.Body.AddRect("Collect").Place(Anchor.Bottom, 0f, 0f, 288f, 64f).AsNoticeButton("Collect");
        collect.Clicked += popup.Close;
        return frame.ClosableAs(popup);
    }

    private static SceneObject AddOutcome(PopupFrame frame, string text, string icon, Color color)
    {
        SceneObject outcome = frame.Body.AddRect("Outcome").AnchorTop(OutcomeHeight);
        outcome.AddAt("Glow", 0f, 28f, 360f, 168f).Swinging(Channel.Scale, 0.9f, 1.1f, 1.8f).AsLight(color.WithAlpha(0.45f));
        outcome.AddAt("Icon", 0f, 36f, 120f, 120f).AsIcon(icon);
        outcome.AddAt("Text", 0f, -50f, 480f, 48f).AsText(text, TextStyle.Title with { Size = 36f }, color: color);
        return outcome.Deactivated();
    }
}
