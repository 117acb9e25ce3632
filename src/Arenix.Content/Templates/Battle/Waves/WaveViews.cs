/*
 * Lays out the popup that presents a new enemy and a small panel of counters. Neither holds any
 * logic: the labels and the image go to NewEnemyPopup or EnemiesCounterLayers, which are there to
 * fill them.
 */
using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Enemies;

namespace Arenix.Content.Templates.Battle.Waves;

/// <summary>What the waves show on the screen rather than in the arena.</summary>
public static class WaveViews
{
    public static SceneObject NewEnemy()
    {
        var frame = new PopupFrame(NewEnemyPopup.PopupName, "New enemy", icon: null, width: 688f, height: 400f, Tone.Danger);
        SceneObject portrait = frame.Body.AddRect("Portrait").Place(Anchor.TopLeft, 0f, 0f, 200f, 200f).AsPanel(Surfaces.Inset);
        portrait.AddRect("Glow").Stretch(4f).AsIcon("effects/glow", Palette.Danger.WithAlpha(0.45f));
        // Has no sprite yet, so it stays inactive rather than show an empty image.
        Image icon = portrait.AddRect("Icon").Stretch(28f).Deactivated().AsIcon();

        // The left inset clears the portrait, 200 wide, with a gap of 24, and the bottom one
        // leaves room for the button.
        SceneObject texts = frame.Body.AddRect("Texts").Stretch(new Insets(224f, 0f, 0f, 80f));
        Label name = texts.AddRect("Name").AnchorTop(48f)
            .AsText(style: TextStyle.Title, alignment: Anchor.Left, color: Palette.Danger);
        Label description = texts.AddRect("Description").Stretch(new Insets(Top: 56f)).AsText(alignment: Anchor.TopLeft);

        // Made before the buttons, because both ways out of the popup go through its Close.
        NewEnemyPopup popup = frame.Root.Add(new NewEnemyPopup(name, description, icon));
        Button fight = frame.Body.AddRect("Fight").Place(Anchor.Bottom, 0f, 0f, Buttons.Width, Buttons.Height)
            .AsNoticeButton("Fight!");
        fight.Clicked += popup.Close;
        frame.ShowCloseButton(popup.Close);
        return frame.Root;
    }

    /// <summary>The spawner's counts, for the developers' overlay.</summary>
    public static SceneObject Counters()
    {
        // Four lines of 20, three gaps of 2 and twice the padding of 8 make 102, which just fits
        // the height of 104. A fifth line needs a taller panel.
        SceneObject panel = SceneObject.NewRect("Enemy counters").Place(Anchor.Left, 16f, -72f, 240f, 104f)
            .AsPanel(Surfaces.Hud, radius: 8f)
            .Column(spacing: 2f, padding: 8f);
        return panel.With(new EnemiesCounterLayers(AddLine(), AddLine(), AddLine(), AddLine()));

        Label AddLine() => panel.AddRect("Count").Sized(224f, 20f).AsText(style: TextStyle.Caption, alignment: Anchor.Left);
    }
}
