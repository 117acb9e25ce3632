/*
 * Adds readouts to a canvas through extension methods: the tallies, the damage vignette and the
 * bars lent to units. Both tallies go through AsTally, which makes a rect into a chip and returns
 * the label for its value. PooledBar is the factory that the bars' pool is given, and HudsManager
 * works with that pool.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Shell;

namespace Arenix.Content.Battle.Hud;

/// <summary>The parts of the HUD that only tell how the battle stands.</summary>
internal static class Readouts
{
    /// <summary>
    /// Serves as both the capacity and the largest size of the pool.
    /// </summary>
    private const int MostIdleBars = 8;

    extension(SceneObject canvas)
    {
        /// <summary>The mission's number and the kills, top left.</summary>
        public void AddTallies()
        {
            // The height of 0 is only a start, as FitContent takes it from the rows. The width
            // stays 184.
            SceneObject column = canvas.AddRect("Tallies")
                .Place(Anchor.TopLeft, BattleHud.Margin + 4f, -BattleHud.Margin - 4f, 184f, 0f)
                .Column(spacing: 12f).FitContent(width: false);
            SceneObject mission = column.AddRect("Mission");
            mission.With(new MissionLevelLabel(AsTally(mission, "icons/missions", "MISSION"))).With(new MissionOnly());
            SceneObject kills = column.AddRect("Kills");
            kills.Add(new DiedEnemiesCounter(AsTally(kills, "icons/skull", "KILLS")));
        }

        public SceneObject AddDamageVignette()
        {
            SceneObject vignette = canvas.AddRect("Damage").Stretch().Deactivated();
            // The picture covers the whole canvas, so as a raycast target it could take presses
            // meant for the controls.
            Image image = vignette.Add(
                new Image(Runtime.Current.Sprites["effects/vignette"]) { Color = Palette.Danger, IsRaycastTarget = false });
            // The track changes the alpha alone, from 0.6 down to 0.1, and leaves the red as it
            // is.
            return vignette.With(new ClipPlayer(new AnimationClip("throb", 0.5f).Track(Channel.Alpha(image), 0.6f, 0.4f, 0.1f)));
        }

        /// <summary>The bars that are lent to units which have none of their own.</summary>
        public void AddPooledBars()
        {
            SceneObject bars = canvas.AddRect("Bars").Stretch();
            bars.Add(new HudsManager(bars.Add(new GameObjectPool(PooledBar, MostIdleBars, MostIdleBars))));
        }
    }

    private static Label AsTally(SceneObject rect, string icon, string caption)
    {
        Label value = rect.Sized(0f, 40f).AsChip(icon);
        value.Alignment = Anchor.Right;
        // Starts 52 from the left to clear the icon, while the value is aligned right, so both fit
        // on one line.
        rect.AddRect("Caption").Stretch(new Insets(Left: 52f)).AsText(caption, TextStyle.Caption, Anchor.Left);
        return value;
    }

    private static SceneObject PooledBar()
    {
        SceneObject bar = SceneObject.NewRect("Bar").With(new HudTransform());
        return bar.With(new HudHp(bar.AddRect("Hit points").Sized(128f, 16f).AsBar(Palette.Danger)));
    }
}
