using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Game.Data;
using Arenix.Game.Hud;
using Arenix.Game.Tests.Rounds;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Hud;

/// <summary>Where what is drawn over the arena stands: each unit's bars, name and marker, the damage numbers and the HUD.</summary>
public sealed class PlacementTests
{
    private const int Frames = 180;

    [Theory]
    [InlineData(1280, 720, 3f)]
    [InlineData(960, 540, 3f)]
    [InlineData(1280, 720, 6f)]
    [InlineData(960, 540, 6f)]
    public void Four_units_under_the_top_of_a_match_arena_keep_their_overheads_clear_of_the_panels(
        int width, int height, float belowTheTop)
    {
        using var battle = new StagedBattle(BattleMode.FakePvP);
        battle.Host.Runtime.Screen.Resize(width, height);
        PlayerBehaviour[] units = [battle.Player, battle.Robot, battle.Units.FakePlayerBehaviour!, battle.Units.FakeAIController!];
        for (int i = 0; i < units.Length; i++)
        {
            StagedBattle.Pin(units[i], new Vector2(-1.2f + (0.8f * i), ArenaLayout.Inside.Max.Y - belowTheTop));
        }

        battle.Host.RunSeconds(1f);

        for (int frame = 0; frame < Frames; frame++)
        {
            List<Rect> panels = DrawnPanels(battle);
            foreach (PlayerBehaviour unit in units)
            {
                foreach (Rect part in OnScreen.Overhead(unit))
                {
                    AssertClear(part, panels, "a panel", frame);
                }
            }

            battle.Host.RunFrame();
        }
    }

    [Theory]
    [InlineData(1280, 720, "Weapons")]
    [InlineData(960, 540, "Weapons")]
    [InlineData(1280, 720, "Keyboard")]
    [InlineData(960, 540, "Keyboard")]
    [InlineData(1280, 720, "Leave")]
    [InlineData(960, 540, "Leave")]
    [InlineData(1280, 720, "Tallies")]
    [InlineData(960, 540, "Tallies")]
    [InlineData(1280, 720, "Top centre")]
    [InlineData(960, 540, "Top centre")]
    public void A_units_bars_never_stand_under_a_panel_nor_leave_the_screen_for_it(int width, int height, string panel)
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        battle.Host.Runtime.Screen.Resize(width, height);
        StagedBattle.Pin(battle.Player, Vector2.Zero);
        battle.Host.RunSeconds(1f);

        // The robot is no opponent, so the camera does not keep it clear of the HUD: put its bars right under the panel.
        Rect under = DrawnBox.Of(battle.Game.Scenes.FindAll<SeeThrough>().Single(part => part.SceneObject.Name == panel).SceneObject);
        PinRobotSo(battle, OnScreen.Overhead(battle.Robot)[0].Center, under.Center);

        for (int frame = 0; frame < Frames; frame++)
        {
            List<Rect> panels = DrawnPanels(battle);
            Rect screen = Camera.Main!.PixelRect;

            // Pushed past any edge while the unit is in sight, the bars would be as hidden as under the panel.
            bool seen = screen.Overlaps(OnScreen.Body(battle.Robot));
            foreach (Rect part in OnScreen.Overhead(battle.Robot))
            {
                AssertClear(part, panels, "a panel", frame);
                Assert.True(
                    !seen || (screen.Contains(part.Min) && screen.Contains(part.Max)),
                    $"In frame {frame} a part at {part} leaves the screen {screen}.");
            }

            battle.Host.RunFrame();
        }
    }

    [Theory]
    [InlineData(1280, 720, "under Leave")]
    [InlineData(960, 540, "under Leave")]
    [InlineData(1280, 720, "at the top")]
    [InlineData(960, 540, "at the top")]
    public void A_lent_bar_stands_clear_of_the_panels_and_on_the_screen(int width, int height, string where)
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        battle.Host.Runtime.Screen.Resize(width, height);
        StagedBattle.Pin(battle.Player, Vector2.Zero);
        UnitBehaviour robot = battle.Robot.UnitBehaviour;
        HudTarget anchor = robot.SceneObject.Add(new HudTarget(offset: 50f));
        robot.MakeDamage(robot.MaxHp / 4f, default);
        battle.Host.RunSeconds(1f);

        // A boss's bar over a unit right under the button, or over one just under the screen's top, between the panels.
        Rect leave = DrawnBox.Of(battle.Game.Scenes.FindAll<SeeThrough>().Single(part => part.SceneObject.Name == "Leave").SceneObject);
        Camera camera = Camera.Main!;
        Vector2 target = where == "under Leave"
            ? leave.Center - new Vector2(0f, 50f)
            : new Vector2(camera.PixelRect.Size.X * 0.3f, camera.PixelRect.Max.Y - 10f);
        PinRobotSo(battle, camera.WorldToScreen(anchor.Position), target);

        HudTransform bar = Assert.Single(battle.Game.Scenes.FindAll<HudTransform>());
        for (int frame = 0; frame < Frames; frame++)
        {
            Rect drawn = DrawnBox.Of(bar.SceneObject);
            AssertClear(drawn, DrawnPanels(battle), "a panel", frame);
            bool isInSight = camera.PixelRect.Contains(camera.WorldToScreen(anchor.Position));
            Assert.True(
                !isInSight || (camera.PixelRect.Contains(drawn.Min) && camera.PixelRect.Contains(drawn.Max)),
                $"In frame {frame} the bar at {drawn} leaves the screen {camera.PixelRect}.");
            battle.Host.RunFrame();
        }
    }

    [Theory]
    [InlineData(BattleMode.Mission, 1280, 720, 0f)]
    [InlineData(BattleMode.Mission, 960, 540, 0f)]
    [InlineData(BattleMode.Mission, 1280, 720, -12f)]
    [InlineData(BattleMode.FakePvP, 1280, 720, 0f)]
    [InlineData(BattleMode.FakePvP, 960, 540, 0f)]
    public void In_a_crowd_nothing_covers_the_players_bars_and_name_nor_do_they_stand_on_another_body(
        BattleMode mode, int width, int height, float floor)
    {
        using StagedBattle battle = Crowd(mode, width, height);
        PlayerBehaviour[] others = CrowdOf(battle)[1..];

        // The robot in the player's suit at its side, and the rest beside it, over its head and higher up.
        StagedBattle.Pin(battle.Player, new Vector2(0f, floor));
        Vector2[] around = [new(0.3f, 0f), new(-0.6f, 1.4f), new(0.5f, 3.2f)];
        for (int i = 0; i < others.Length; i++)
        {
            StagedBattle.Pin(others[i], new Vector2(0f, floor) + around[i]);
            others[i].UnitBehaviour.SetHp(100000f);
        }

        battle.Host.RunSeconds(1f);

        for (int frame = 0; frame < Frames; frame++)
        {
            if (frame % 6 == 0)
            {
                // Chain lightning strikes all of them at once.
                Array.ForEach(others, unit => unit.UnitBehaviour.MakeDamage(6f + frame, default));
            }

            List<Rect> covers = [.. others.SelectMany(OnScreen.Overhead), .. OnScreen.DamageNumbers(battle.Game.Scenes)];
            List<Rect> bodies = [.. others.Select(OnScreen.Body)];

            foreach (Rect part in OnScreen.Overhead(battle.Player))
            {
                AssertClear(part, covers, "another unit's overhead or a number", frame);
                AssertClear(part, bodies, "another unit's body", frame);
            }

            battle.Host.RunFrame();
        }
    }

    [Theory]
    [InlineData(BattleMode.Mission, 1280, 720, false)]
    [InlineData(BattleMode.Mission, 960, 540, false)]
    [InlineData(BattleMode.Mission, 1280, 720, true)]
    [InlineData(BattleMode.Mission, 960, 540, true)]
    [InlineData(BattleMode.FakePvP, 1280, 720, false)]
    [InlineData(BattleMode.FakePvP, 960, 540, false)]
    [InlineData(BattleMode.FakePvP, 1280, 720, true)]
    [InlineData(BattleMode.FakePvP, 960, 540, true)]
    public void In_a_crowd_moved_bars_stand_nearer_their_own_unit_than_any_other_units_name(
        BattleMode mode, int width, int height, bool stacked)
    {
        using StagedBattle battle = Crowd(mode, width, height);
        PlayerBehaviour[] units = CrowdOf(battle);

        // Shoulder to shoulder on the floor, or each a little aside over the one below.
        Vector2[] places = stacked
            ? [new(0f, 0f), new(0.4f, 1.4f), new(-0.3f, 2.8f), new(0.2f, 4.2f)]
            : [new(0f, 0f), new(0.7f, 0f), new(1.4f, 0f), new(2.1f, 0f)];
        for (int i = 0; i < units.Length; i++)
        {
            StagedBattle.Pin(units[i], places[i]);
        }

        battle.Host.RunSeconds(1f);

        for (int frame = 0; frame < Frames; frame++)
        {
            foreach (PlayerBehaviour unit in units.Where(unit => OnScreen.IsShown(unit) && OnScreen.BarsMoved(unit) > 1f))
            {
                Rect bars = OnScreen.Bars(unit);
                float own = Apart(bars, OnScreen.Body(unit));
                foreach (PlayerBehaviour other in units.Where(other => other != unit))
                {
                    Assert.False(
                        OnScreen.Name(other) is { } name && Apart(bars, name) <= own,
                        $"In frame {frame} {unit.SceneObject.Name} by {other.SceneObject.Name}: the bars moved {OnScreen.BarsMoved(unit)} to {bars} stand {own} from their own unit, and as near the name " +
                        $"{OnScreen.Name(other)} of another.");
                }
            }

            // Bars that find no place reading as their unit's are left out, but the crowd must not lose more than those.
            Assert.True(OnScreen.IsShown(battle.Player), $"In frame {frame} the player's bars are not drawn.");
            Assert.InRange(units.Count(unit => !OnScreen.IsShown(unit)), 0, 1);
            battle.Host.RunFrame();
        }
    }

    /// <summary>Moves the robot so that a point of the screen that goes with it lands on another, and lets it settle.</summary>
    private static void PinRobotSo(StagedBattle battle, Vector2 from, Vector2 to)
    {
        StagedBattle.Pin(battle.Robot, battle.Robot.Transform.Position + ((to - from) / Camera.Main!.PixelsPerUnit));
        battle.Host.RunSeconds(0.5f);
    }

    /// <summary>A battle on a screen of that size, once the units of the crowd are there.</summary>
    private static StagedBattle Crowd(BattleMode mode, int width, int height)
    {
        var battle = new StagedBattle(mode);
        battle.Host.Runtime.Screen.Resize(width, height);
        battle.Game.RunUntil(() => mode != BattleMode.Mission || battle.Units.Enemies.Count == 2);
        battle.Host.RunFrame();
        return battle;
    }

    /// <summary>The player first, then the robot, then the mission's two enemies or the opponents' pair.</summary>
    private static PlayerBehaviour[] CrowdOf(StagedBattle battle) => battle.Units.FakePlayerBehaviour is { } fakePlayer
        ? [battle.Player, battle.Robot, fakePlayer, battle.Units.FakeAIController!]
        : [battle.Player, battle.Robot, .. battle.Units.Enemies];

    /// <summary>How far apart two boxes stand, at their nearest points; 0 where they meet.</summary>
    private static float Apart(Rect a, Rect b) => Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();

    private static void AssertClear(Rect part, List<Rect> others, string what, int frame)
    {
        if (others.Find(other => other.Overlaps(part)) is { Size.X: > 0f } other)
        {
            Assert.Fail($"In frame {frame} the overhead's part at {part} runs into {what} at {other}.");
        }
    }

    private static List<Rect> DrawnPanels(StagedBattle battle) => [.. battle.Game.Scenes.FindAll<SeeThrough>()
        .Where(panel => panel.SceneObject.IsActiveInHierarchy)
        .Select(panel => DrawnBox.Of(panel.SceneObject))];
}
