/*
 * Builds the displays that take no input: the tallies at the top left, two red vignettes and the
 * pool of health bars. Labels, images and sliders are made first and then passed to the game
 * components that drive them. OnlyInModes decides which tallies a battle shows, so the whole set
 * is built whatever the mode. BattleHud adds the bars and the vignettes before the rest of the
 * HUD, which keeps them behind it.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Hud;
using Arenix.Game.Shell;

namespace Arenix.Content.Templates.Battle.Hud;

/// <summary>The parts of the HUD that only tell how the battle stands.</summary>
internal static class Readouts
{
    private const int MostIdleBars = 8;

    extension(SceneObject canvas)
    {
        /// <summary>The mission's number, the kills and what wins the battle, top left.</summary>
        public void AddTallies()
        {
            SceneObject column = canvas.AddRect("Tallies")
                .Place(Anchor.TopLeft, BattleHud.Margin + 4f, -BattleHud.Margin - 4f, 224f, 0f)
                .Column(spacing: 12f).FitContent(width: false).With(new SeeThrough());

            // The mode filters here and in AddKills combine as follows: a mission shows its number
            // and the kills, FakePvP shows the score to win and the kills, a friendly match shows
            // the score to win alone, and None shows the kills alone. A new mode has to be added
            // to these lists to get a tally.
            SceneObject mission = column.AddRect("Mission").With(new OnlyInModes(BattleMode.Mission));
            mission.Add(new MissionLevelLabel(AddValue(AsTally(mission, "icons/missions", "MISSION"))));
            SceneObject match = column.AddRect("Match").With(new OnlyInModes(BattleMode.FriendlyMatch, BattleMode.FakePvP));
            match.Add(new MatchGoalView(AddValue(AsTally(match, "icons/trophy", "SCORE TO WIN"))));
            // The briefing banner is a child of the canvas, made after the column and so drawn
            // over it. It is passed down because MissionGoalView, built with the kills, needs its
            // label.
            AddKills(column, canvas.AddBriefingBanner());
        }

        /// <summary>The flash of a hit, over the lasting redness of wounds.</summary>
        public SceneObject AddDamageVignette()
        {
            // This layer stays active and starts at alpha 0, leaving its strength to
            // WoundVignette. Both vignettes cover the screen, so both are kept out of raycasts, or
            // they would catch clicks meant for what lies behind them.
            SceneObject wounds = canvas.AddRect("Wounds").Stretch();
            wounds.Add(new WoundVignette(wounds.Add(new Image(Runtime.Current.Sprites["effects/vignette"])
            {
                Color = Palette.Danger.WithAlpha(0f),
                IsRaycastTarget = false,
            })));

            // Unlike the wounds, this layer is hidden by deactivating it, and it is the one
            // returned for others to show. Its clip takes the alpha from 0.6 through 0.4 to 0.1 in
            // half a second.
            SceneObject vignette = canvas.AddRect("Damage").Stretch().Deactivated();
            Image image = vignette.Add(
                new Image(Runtime.Current.Sprites["effects/vignette"]) { Color = Palette.Danger, IsRaycastTarget = false });
            return vignette.With(new ClipPlayer(new AnimationClip("throb", 0.5f).Track(Channel.Alpha(image), 0.6f, 0.4f, 0.1f)));
        }

        /// <summary>The bars that are lent to units which have none of their own.</summary>
        public void AddPooledBars()
        {
            SceneObject bars = canvas.AddRect("Bars").Stretch();
            // PooledBar is passed as a method, so the pool builds the bars itself. The pool is
            // added first because HudsManager, on the same object, takes it as an argument.
            bars.Add(new HudsManager(bars.Add(new GameObjectPool(PooledBar, MostIdleBars, MostIdleBars))));
        }
    }

    private static void AddKills(SceneObject column, Label briefing)
    {
        SceneObject tally = column.AddRect("Kills")
            .With(new OnlyInModes(BattleMode.None, BattleMode.Mission, BattleMode.FakePvP));
        // Added before AsTally creates the caption and the values, so that the red fill is drawn
        // beneath the text.
        SceneObject track = tally.AddRect("Progress").Stretch(new Insets(16f, 4f, 4f, 4f))
            .With(new OnlyInModes(BattleMode.Mission));
        RectTransform fill = track.AddRect("Fill").Stretch().AsShape(Palette.Danger.WithAlpha(0.42f)).RectTransform;

        // The kills and the goal share one row, and the order of the two additions puts the kills
        // on the left. Outside missions the goal is hidden and the kills stand alone.
        SceneObject values = AsTally(tally, "icons/skull", "KILLS");
        DiedEnemiesCounter kills = tally.Add(new DiedEnemiesCounter(AddValue(values)));
        Label goal = values.AddRect("Goal").With(new OnlyInModes(BattleMode.Mission))
            .AsText(style: TextStyle.Heading with { Size = 22f }, color: Palette.Text.WithAlpha(0.7f));
        // This view sits on the track, which exists for missions, whereas the counter that it
        // reads sits on the tally and so serves the other modes too.
        track.Add(new MissionGoalView(kills, goal, track.Add(new Slider(fill)), briefing));
    }

    /// <summary>Returns the row on its right, for its values, which starts where the caption ends.</summary>
    private static SceneObject AsTally(SceneObject rect, string icon, string caption)
    {
        const float CaptionStart = 52f, Gap = 12f;
        Label label = rect.Sized(0f, 40f).AsChip(icon, caption);
        label.SceneObject.Stretch(new Insets(Left: CaptionStart));
        (label.FontSize, label.Alignment) = (TextStyle.Caption.Size, Anchor.Left);
        // PreferredWidth depends on the font size, so it is read after the size has been set. A
        // caption 70 wide gives a left inset of 52 + 70 + 12 = 134. The pivot and the alignment
        // are both on the right, which holds the values against the right inset of 16.
        return rect.AddRect("Values")
            .Stretch(new Insets(Left: CaptionStart + label.PreferredWidth + Gap, Right: 16f)).PivotAt(Anchor.Right)
            .Row(spacing: 6f, alignment: Anchor.Right)
            .With(new ShrinkToRoom());
    }

    private static Label AddValue(SceneObject row) => row.AddRect("Value").AsText(style: TextStyle.Heading);

    private static SceneObject PooledBar()
    {
        // Made without a parent, as the pool is what calls this and receives the bar.
        SceneObject bar = SceneObject.NewRect("Bar").With(new HudTransform());
        return bar.With(new HudHp(bar.AddRect("Hit points").Sized(128f, 16f).AsBar(Palette.Danger)));
    }
}
