/*
 * Builds the popup that offers skills: a dimmed screen, a heading and a centred row for the cards.
 * Popup fixes the card width once and hands LevelUpPopup a factory, which builds a card at each
 * call. Card lays out the parts and passes them to SkillCard, which receives the texts, icon and
 * stars, and to SkillCardLook, which handles colour and hover.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.LevelUp;
using QModules.ProceduralPolygons;
using QModules.UIGoodies;

namespace Arenix.Content.Templates.Battle.LevelUp;

/// <summary>The level-up popup and its cards. Game time stands still behind them, so all their motion is unscaled.</summary>
public static class SkillCards
{
    private const float CardWidth = 272f;
    private const float CardHeight = 400f;
    private const float Gap = 24f;
    private const float WidestRow = 1216f;
    private const float Radius = 24f;
    private const int Stars = 5;

    public static SceneObject Popup(GameTuning tuning)
    {
        float count = tuning.GameData.SkillCardsCount;
        // Solves n cards plus n - 1 gaps for a row of 1216. Four cards could be 1240 / 4 - 24 =
        // 286 wide and keep the normal 272; five shrink to 224. A count of zero divides to
        // infinity as a float, and Min then falls back to 272.
        float cardWidth = MathF.Min(CardWidth, ((WidestRow + Gap) / count) - Gap);

        SceneObject popup = SceneObject.NewRect(PlayerSkillsSystem.LevelUpPopupName).Stretch()
            .With(new Image { Color = Palette.Outline.WithAlpha(0.8f) });
        SceneObject window = popup.AddRect("Window").Sized(WidestRow, 640);
        popup.Add(new PopupBackdrop(popup.Add(new CanvasGroup()), window.Transform));
        AddHeading(window.AddRect("Heading").Place(Anchor.Top, 0, -24, 640, 128));
        SceneObject row = window.AddRect("Cards").Place(Anchor.Center, 0, -64, 0, CardHeight).Row(Gap).FitContent(height: false);
        return popup.With(new LevelUpPopup(row.Transform, () => Card(cardWidth)));
    }

    private static void AddHeading(SceneObject heading)
    {
        AddGlow(heading.AddRect("Glow").Place(Anchor.Center, 0, 16, 1000, 260), "effects/glow", Palette.Money.WithAlpha(0.4f));
        heading.AddRect("Title").AnchorTop(88).AsText("LEVEL UP!", TextStyle.Number with { Size = 72 }, color: Palette.Money);
        heading.AddRect("Hint").AnchorBottom(36)
            .AsText("Choose one skill for the rest of this battle", TextStyle.Body with { Size = 22 });
        // Places the two arrows at -232 and 232, on either side of the title.
        foreach (float side in (float[])[-1f, 1f])
        {
            heading.AddRect("Arrow").Place(Anchor.Center, side * 232, 20, 64, 64).AsIcon("icons/level_up");
        }
    }

    private static SceneObject Card(float width)
    {
        // The button and its raycast area sit on this outer object, while hovering scales the face
        // inside it. The area therefore keeps its size, and a card that shrinks when pressed does
        // not slip from under the pointer at its edge.
        SceneObject card = SceneObject.NewRect("Skill card").Sized(width, CardHeight).With(new RaycastTarget());
        Button button = card.Add(new Button());
        SceneObject face = card.AddRect("Face").Stretch();
        ProceduralPolygon frame = face.AsPolygon();

        // The clip is needed because the glow and the rays are larger than the stage, which is 184
        // high and, on a card of 272, 248 wide.
        SceneObject stage = face.AddRect("Stage").AnchorTop(184, 12).AsPanel(Surfaces.Inset, Radius - 8).With(new RectClip());
        // White is a start value for both images; SkillCardLook tints them with the skill's tone.
        Image glow = AddGlow(stage.AddRect("Glow").Sized(360, 300), "effects/glow", Color.White);
        Image rays = AddGlow(stage.AddRect("Rays").Sized(340, 340), "effects/flash", Color.White);
        rays.SceneObject.Add(new ClipPlayer(new AnimationClip("turn", 24f, isLooping: true)
            .Track(Channel.Rotation(rays.Transform), 0f, -360f))
        { IsUnscaled = true });
        Image icon = stage.AddRect("Icon").Sized(144, 144).AsIcon();

        // The parts are stacked by hand in a height of 400: the stage ends at 12 + 184 = 196, the
        // name runs from 204 to 244, the description from 248 to 336 and the stars from 344 to
        // 384. Changing one height means moving those below it.
        Label name = face.AddRect("Name").AnchorTop(40, new Insets(12, 204, 12)).AsText("", TextStyle.Title with { Size = 28 });
        Label description = face.AddRect("Description").AnchorTop(88, new Insets(16, 248, 16))
            .AsText("", TextStyle.Body with { Size = 18 }, Anchor.Top, Color.Lerp(Palette.Quiet, Palette.Text, 0.6f));

        SceneObject starRow = face.AddRect("Stars").AnchorBottom(40, 16).Row(spacing: 0);
        // The 32 is the row's margin of 16 on both sides. A card of 272 would allow 48 and is
        // capped at 40; a card of 224 gives 38.4.
        float starSize = MathF.Min(40f, (width - 32f) / Stars);
        Animator[] stars =
            [.. Enumerable.Range(0, Stars).Select(_ => AddStar(starRow.AddRect("Star").Sized(starSize, starSize)))];

        // SkillCard comes first because the look reads the skill and the level from it.
        SkillCard skillCard = card.Add(new SkillCard(button, name, description, icon, stars));
        return card.With(new SkillCardLook(skillCard, button, frame, glow, rays, icon.Transform, Radius));
    }

    /// <summary>
    /// The empty star stays visible underneath, so a disabled star needs no more than alpha 0 on
    /// the full one. The clips are named by SkillCard's constants, which must match for it to play
    /// them. The blinking clip ends on the values it starts with, so its loop does not jump.
    /// </summary>
    private static Animator AddStar(SceneObject slot)
    {
        slot.AddRect("Empty").Stretch(2).AsIcon("icons/star_empty");
        Image star = slot.AddRect("Full").Stretch(2).AsIcon("icons/star");
        var alpha = Channel.Alpha(star);
        var scale = Channel.Scale(star.Transform);
        return slot.Add(new Animator(
            new AnimationClip(SkillCard.DisabledStar).Track(alpha, 0f),
            new AnimationClip(SkillCard.ActiveStar).Track(alpha, 1f),
            new AnimationClip(SkillCard.BlinkingStar, 0.9f, isLooping: true, Ease.InOutSine)
                .Track(alpha, 1f, 0.3f, 1f)
                .Track(scale, 1.25f, 0.95f, 1.25f))
        { IsUnscaled = true });
    }

    private static Image AddGlow(SceneObject rect, string sprite, Color color) =>
        rect.Add(new Image(Runtime.Current.Sprites[sprite]) { Color = color, IsGlow = true, IsRaycastTarget = false });
}
