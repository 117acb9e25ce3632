/*
 * Checks what the battle HUD shows and where: texts by mode, kill and level readouts, damage
 * numbers, names and bars over units, the round banner, the foot ring, the wound vignette,
 * pointers and on-screen sticks. Each test stages a battle, pins units to fixed places or strikes
 * them, runs frames so that the HUD can react, then reads labels and boxes. Positions over units
 * are in world space and panels in screen pixels, so comparisons between the two go through the
 * camera. Small helpers at the end find the parts by component and object name.
 */
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Hud;
using Arenix.Game.LevelUp;
using Arenix.Game.Movement;
using Arenix.Game.Rounds;
using Arenix.Game.Shooting;
using Arenix.Game.Tests.Rounds;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Tests.Hud;

public sealed class HudTests
{
    /// <summary>
    /// Mission number and goal belong to missions, rounds and score to the two duels, and an
    /// opponent's name to the fake one alone.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Mission, true, false, false)]
    [InlineData(BattleMode.FriendlyMatch, false, true, false)]
    [InlineData(BattleMode.FakePvP, false, true, true)]
    public void Each_mode_shows_its_own_texts_and_backdrop(BattleMode mode, bool hasMission, bool hasRounds, bool hasNames)
    {
        using var battle = new StagedBattle(mode, record => record.MissionID = 7);
        // Gathered from the whole scene, since names hang over units in the world.
        string[] names = [.. battle.Game.Scenes.FindAll<Label>().Select(label => label.Text)];
        Sprite? backdrop = battle.Game.Get<MissionBackgroundView>().SceneObject.Get<SpriteRenderer>().Sprite;

        Assert.Equal(hasMission, battle.Texts.Contains("7"));
        Assert.Equal(hasMission, battle.Texts.Contains("/ 3"));
        Assert.Equal(hasRounds, battle.Texts.Contains("Round 1"));
        Assert.Equal(hasRounds, battle.Texts.Contains("SCORE TO WIN") && battle.Texts.Contains("2"));
        Assert.Equal(hasRounds, battle.Texts.Any(text => text.StartsWith("Score", StringComparison.Ordinal)));
        Assert.Contains("You", names);
        Assert.Equal(hasNames, names.Contains(battle.Game.Get<GameRoundHandler>().RandomFakePlayerName));
        // The fake duel borrows the mission's backdrop as well; the friendly match alone has
        // another.
        Assert.Equal(
            mode != BattleMode.FriendlyMatch, backdrop == battle.Game.Tuning.MissionsConfig.GetMission(7).BackgroundSprite);
        Assert.DoesNotContain(battle.Game.UI.Labels, label => label.IsOverflowing);
    }

    [Fact]
    public void Only_enemies_count_as_kills_and_show_their_damage()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        PlayerBehaviour enemy = battle.NextEnemy();
        // Different Hp values mark the two deaths, so the text shown tells whose damage was drawn:
        // 77 must appear and the robot's 88 must not.
        enemy.UnitBehaviour.SetHp(77f);
        battle.Robot.UnitBehaviour.SetHp(88f);

        battle.Kill(battle.Robot);
        battle.Kill(enemy);

        Assert.Equal(1, battle.Game.Get<DiedEnemiesCounter>().Counter);
        Assert.Equal(["77"], battle.Game.Scenes.FindAll<Label>().Select(label => label.Text).Intersect(["77", "88"]));
    }

    [Fact]
    public void Damage_numbers_that_land_together_stand_apart_as_they_rise()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        // Both enemies must be there before they are pinned, as they do not arrive together with
        // the battle's start.
        battle.Game.RunUntil(() => battle.Units.Enemies.Count == 2);
        battle.Host.RunFrame();
        PlayerBehaviour[] enemies = [.. battle.Units.Enemies];
        StagedBattle.Pin(enemies[0], new Vector2(0f, 4f));
        StagedBattle.Pin(enemies[1], new Vector2(1f, 4f));
        battle.Host.RunFrame();

        foreach (PlayerBehaviour enemy in enemies)
        {
            // Two hits of 125 leave 750, so neither enemy dies and the numbers have a living unit
            // under them.
            enemy.UnitBehaviour.SetHp(1000f);
            enemy.UnitBehaviour.MakeDamage(125f, default);
            enemy.UnitBehaviour.MakeDamage(125f, default);
        }

        for (int frame = 0; frame < 30; frame++)
        {
            List<DamageText> numbers = battle.Game.Scenes.FindAll<DamageText>();
            // Four hits must stay four numbers for the whole loop; merging or dropping one would
            // make the overlap check easier to pass.
            Assert.Equal(4, numbers.Count);
            foreach ((DamageText first, DamageText second) in numbers.SelectMany(
                (first, i) => numbers.Skip(i + 1).Select(second => (first, second))))
            {
                Assert.False(Drawn(first).Overlaps(Drawn(second)), $"Two numbers run together at {Drawn(first)}.");
            }

            // Keeps the cure in bounds: numbers may move apart, but not sink below the units or
            // fly far above them.
            Assert.All(numbers, number => Assert.InRange(number.Transform.Position.Y, 4f, 10f));
            battle.Host.RunFrame();
        }
    }

    [Fact]
    public void The_kills_readout_stops_at_the_missions_goal_though_the_count_goes_on()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        Label kills = KillsLabel(battle);
        // Keeps the last enemy killed, whose death is announced once more below to push the count
        // past the goal.
        PlayerBehaviour enemy = null!;
        for (int i = 0; i < 3; i++)
        {
            battle.Kill(enemy = battle.NextEnemy());
        }

        Assert.Equal("3", kills.Text);

        // Enemies caught in the blast that met the goal, or falling in the pause after it.
        EventBus.singleton.Send(new UnitDied { UnitBehaviour = enemy.UnitBehaviour });
        battle.Host.RunFrame();

        // The counter holds the true number of deaths, 4, while the label is held at the goal of
        // 3.
        Assert.Equal((4, "3"), (battle.Game.Get<DiedEnemiesCounter>().Counter, kills.Text));
        Assert.Contains("/ 3", battle.Texts);
    }

    [Theory]
    [InlineData("3", "/ 3")]
    [InlineData("118", "/ 120")]
    [InlineData("2008", "/ 100006")]
    public void A_long_count_is_drawn_smaller_and_never_over_its_caption(string count, string goal)
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        SceneObject tally = battle.Game.Get<DiedEnemiesCounter>().SceneObject;
        // The order in the tree matters: the first label is the count and the second the goal.
        Label[] values = [.. tally.FindAllInChildren<Label>().Where(label => label.SceneObject.Parent?.Name == "Values")];
        Label caption = tally.FindAllInChildren<Label>().Single(label => label.Text == "KILLS");
        (values[0].Text, values[1].Text) = (count, goal);
        // The new texts are fitted during a frame, so sizes are read after it.
        battle.Host.RunFrame();

        Rect captionText = caption.RectTransform.WorldBounds;
        // The caption's box may be wider than its words, so the end is taken from the left edge
        // plus the drawn width.
        float captionEnd = captionText.Min.X + (caption.PreferredWidth * caption.Transform.WorldScale.X);
        float valuesStart = values.Min(label => label.RectTransform.WorldBounds.Min.X);
        float valuesEnd = values.Max(label => label.RectTransform.WorldBounds.Max.X);

        Assert.True(valuesStart - captionEnd >= 8f, $"The count starts {valuesStart - captionEnd} px after the caption.");
        Assert.True(valuesEnd <= tally.Rect.WorldBounds.Max.X, "The count runs out of its panel.");
    }

    [Fact]
    public void The_readouts_stand_still_once_the_battle_is_decided()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        (DiedEnemiesCounter counter, Label kills, Slider progress) = Readouts(battle);
        BonusManager bonuses = battle.Game.Get<BonusManager>();
        Image levelFill = bonuses.SceneObject.FindAllInChildren<Image>().Single(image => image.SceneObject.Name == "Amount");
        // One kill before the defeat gives the readouts something other than their starting values
        // to hold.
        battle.Kill(battle.NextEnemy());
        battle.Kill(battle.Player);
        battle.Host.RunSeconds(1f);
        // Taken a second after the defeat, when running animations have had time to settle.
        var before = (kills.Text, progress.Value, levelFill.FillAmount, bonuses.Level);

        // The robot, a blast or a weapon may go on killing, and crystals may still be picked up.
        battle.Kill(battle.NextEnemy());
        for (int i = 0; i < 20; i++)
        {
            bonuses.CollectBonus();
        }

        battle.Host.RunSeconds(1f);

        Assert.Equal(BattleResult.Lose, battle.Result);
        // The first "1" proves that the kill before the defeat was shown; the pair of snapshots
        // proves that nothing moved since.
        Assert.Equal(("1", before), (before.Text, (kills.Text, progress.Value, levelFill.FillAmount, bonuses.Level)));
        // The counter itself goes on, so what is frozen is the display and not the count.
        Assert.Equal(2, counter.Counter);
    }

    [Fact]
    public void The_kills_readout_and_the_missions_progress_stop_in_the_frame_that_decides()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        (DiedEnemiesCounter counter, Label kills, Slider progress) = Readouts(battle);
        PlayerBehaviour enemy = battle.NextEnemy();
        // Lets the test act at a chosen place inside a frame, which running whole frames cannot
        // do.
        FrameProbe probe = battle.Probe();

        // The player is struck with no kills made, so the decision falls in the very next frame
        // and the readouts must stay at zero.
        StagedBattle.Strike(battle.Player);
        battle.Host.RunFrame();
        Assert.Equal(BattleResult.Lose, battle.Result);

        // A shot that was already in flight hits in the first step after the decision.
        probe.InNextFrame(FramePlace.Step, () => StagedBattle.Strike(enemy));
        battle.Host.RunSeconds(1f);

        // The late kill reaches the counter but neither the label nor the progress bar.
        Assert.Equal(("0", 0f, 1), (kills.Text, progress.Value, counter.Counter));
    }

    [Fact]
    public void The_names_of_units_that_stand_close_keep_apart_and_come_back_when_they_part()
    {
        using var battle = new StagedBattle(BattleMode.FakePvP);
        PlayerBehaviour fake = battle.Units.FakePlayerBehaviour!;
        (Label you, Label name) = (NameOver(battle.Player), NameOver(fake));

        // Close on the right, in the same place, then close on the left, so the names must also
        // change sides without sticking.
        foreach (float offset in (float[])[0.4f, 0f, -0.4f])
        {
            StagedBattle.Pin(battle.Player, new Vector2(0f, 4f));
            StagedBattle.Pin(fake, new Vector2(offset, 4f));
            battle.Host.RunSeconds(1f);
            Vector2 apart = Vector2.Abs(you.Transform.Position - name.Transform.Position);
            // Positive when the centres are further apart than half the two widths together; then
            // the names are clear of each other side by side.
            float across = apart.X - ((Width(you) + Width(name)) / 2f);
            // Takes the larger height rather than half the sum, which is the same or stricter.
            float over = apart.Y - MathF.Max(Height(you), Height(name));
            Assert.True(across > 0f || over > 0f, $"The names overlap by {-across} across and {-over} up at {offset}.");
            // The fake's name stands on the left just when its unit does; in the same place it
            // must not go left of the player's.
            Assert.Equal(offset < 0f, name.Transform.Position.X < you.Transform.Position.X);
        }

        StagedBattle.Pin(fake, new Vector2(12f, 4f));
        battle.Host.RunSeconds(1f);
        // With 12 units between them there is no need to dodge, so both names return exactly to
        // the centre over their units.
        Assert.Equal((0f, 0f), (you.SceneObject.Rect.AnchoredPosition.X, name.SceneObject.Rect.AnchoredPosition.X));
    }

    [Fact]
    public void The_bars_of_units_that_stand_together_keep_apart_and_the_players_stay_put()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        battle.Game.RunUntil(() => battle.Units.Enemies.Count == 2);
        PlayerBehaviour[] units = [battle.Player, .. battle.Units.Enemies];
        for (int i = 0; i < units.Length; i++)
        {
            // Low enough that the player's name keeps clear of the clock and the level bar.
            StagedBattle.Pin(units[i], new Vector2(0.3f * i, 0f));
        }

        battle.Host.RunSeconds(1f);

        // The first slider under each unit's HudHp stands for its bars.
        RectTransform[] bars = [.. units.Select(unit => unit.SceneObject.GetInChildren<HudHp>().SceneObject
            .FindAllInChildren<Slider>().First().SceneObject.Rect)];
        // An offset of 0 means unmoved: the other units' bars give way, not the player's.
        Assert.Equal(0f, bars[0].AnchoredPosition.Y);
        foreach ((RectTransform first, RectTransform second) in bars.SelectMany(
            (first, i) => bars.Skip(i + 1).Select(second => (first, second))))
        {
            Assert.False(first.WorldBounds.Overlaps(second.WorldBounds), $"Two units' bars run together at {first.WorldBounds}.");
        }
    }

    [Fact]
    public void A_unit_beside_the_player_keeps_its_bars_over_its_own_head()
    {
        using var battle = new StagedBattle(BattleMode.FriendlyMatch);
        StagedBattle.Pin(battle.Player, new Vector2(0f, 4f));
        // Beside the player but close, where a too generous collision box would lift the robot's
        // bars without need.
        StagedBattle.Pin(battle.Robot, new Vector2(3.6f, 4f));

        battle.Host.RunSeconds(1f);

        // Clear of the player's bars, though within the box that the name "You" could fill.
        Assert.Equal(0f, BarsOf(battle.Robot).AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_players_name_stays_just_under_the_clock_and_the_level_bar_at_the_top_of_the_arena(int width, int height)
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        battle.Host.Runtime.Screen.Resize(width, height);
        // Near the ceiling, where a name at its usual height would run into the panels at the top
        // of the screen.
        StagedBattle.Pin(battle.Player, new Vector2(0f, ArenaLayout.Inside.Max.Y - 3f));

        battle.Host.RunSeconds(2f);

        // The band is measured by what it draws, because its layout also keeps room for things
        // that are hidden.
        Rect band = DrawnBox.Of(battle.Game.Scenes.FindAll<SeeThrough>()
            .Single(panel => panel.SceneObject.Name == "Top centre").SceneObject);
        Label name = NameOver(battle.Player);
        // The name lives in the world and the band on the screen, so its top corner is turned into
        // pixels first. Screen Y grows upward: below the band means a smaller Y.
        float nameTop = Camera.Main!.WorldToScreen(name.SceneObject.Rect.WorldBounds.Max).Y;
        Assert.True(nameTop <= band.Min.Y, $"The name's top is at {nameTop} px, in the band that ends at {band.Min.Y} px.");

        // No lower than the gap needs: the level bar's slot keeps room for a message that is not shown.
        List<Rect> overhead = OnScreen.Overhead(battle.Player);
        // The gap is a share of the smaller height, either the band's or that of the whole stack
        // over the player's head, from its lowest to its highest edge.
        float gap = BoxGap.Share * MathF.Min(band.Size.Y, overhead.Max(part => part.Max.Y) - overhead.Min(part => part.Min.Y));
        // Two pixels of slack allow for rounding.
        Assert.True(nameTop >= band.Min.Y - gap - 2f, $"The name's top is at {nameTop} px, far under the band at {band.Min.Y} px.");
    }

    [Theory]
    [InlineData(BattleMode.Mission)]
    [InlineData(BattleMode.FriendlyMatch)]
    [InlineData(BattleMode.FakePvP)]
    public void Only_the_players_living_unit_stands_in_a_ring_in_every_mode(BattleMode mode)
    {
        using var battle = new StagedBattle(mode);
        battle.Host.RunSeconds(0.5f);
        // Units without a PlayerBehaviour are left out.
        UnitBehaviour[] units = [.. battle.Game.Scenes.FindAll<UnitBehaviour>().Where(unit => unit.PlayerBehaviour is not null)];

        // With a single unit the next check could not show that others lack a ring.
        Assert.True(units.Length >= 2, "The player's unit stands alone.");
        // A ring counts as shown when it is enabled and so are the objects above it, and that must
        // match IsPlayer for each unit.
        Assert.All(units, unit => Assert.Equal(unit.IsPlayer, FootRing(unit).Enabled && FootRing(unit).SceneObject.IsActiveInHierarchy));
        battle.Kill(battle.Player);
        battle.Host.RunFrame();
        Assert.False(FootRing(battle.Player.UnitBehaviour).Enabled);
    }

    [Fact]
    public void The_screens_edges_redden_while_the_player_is_badly_hurt_and_alive()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        Image wounds = battle.Game.Get<WoundVignette>().SceneObject.Get<Image>();
        UnitBehaviour unit = battle.Player.UnitBehaviour;

        // Leaves 60% of the Hp, not yet badly hurt; the next hit takes another 45% and leaves 15%.
        unit.MakeDamage(unit.MaxHp * 0.4f, default);
        battle.Host.RunSeconds(1f);
        Assert.False(wounds.Enabled);
        unit.MakeDamage(unit.MaxHp * 0.45f, default);
        battle.Host.RunSeconds(1f);
        Assert.True(wounds.Enabled && wounds.Color.A > 0.3f, $"The edges show {wounds.Color.A}.");

        // Death has to clear the red even though the Hp is then at its lowest.
        battle.Kill(battle.Player);
        battle.Host.RunSeconds(1f);
        Assert.False(wounds.Enabled);
    }

    /// <summary>
    /// The middle, the low end and the high end of the range, since the camera may place the unit
    /// differently on the screen near the edges of the arena.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-26f)]
    [InlineData(26f)]
    public void The_round_banner_covers_neither_the_players_unit_nor_its_name(float height)
    {
        using var battle = new StagedBattle(BattleMode.FriendlyMatch);
        StagedBattle.Pin(battle.Player, new Vector2(0f, height));
        battle.Host.RunSeconds(0.5f);

        Label banner = battle.Game.Get<GameRoundText>().SceneObject.FindAllInChildren<Label>()
            .Single(label => label.Text == "Round 1");
        Camera camera = Camera.Main!;
        Label name = NameOver(battle.Player);
        // Spans from the unit's feet, 2.4 below its position and 1 to the left, to the top right
        // corner of its name, in screen pixels.
        var unit = new Rect(
            camera.WorldToScreen(battle.Player.Transform.Position + new Vector2(-1f, -2.4f)),
            camera.WorldToScreen(name.RectTransform.WorldBounds.Max));
        Assert.False(banner.SceneObject.Rect.WorldBounds.Overlaps(unit), $"The banner covers the unit at {unit}.");
    }

    [Fact]
    public void The_key_reloads_and_the_button_counts_the_bullets()
    {
        // A magazine of 42 and a reload of 1 s are easy to recognise in the texts and to wait for.
        using var battle = new StagedBattle(
            BattleMode.None, tuneUnits: config => (config.BulletsMaxCount, config.RealodDelay) = (42, 1f));
        // Set below the full 42, so there is something to reload and the two readings differ.
        battle.Player.SceneObject.Get<FireBehaviour>().BulletsCounter = 37;
        battle.Host.RunFrame();
        Assert.Contains("37", battle.Texts);

        battle.Host.Input.Tap(Key.R);
        // Runs a little past the reload delay of 1 s.
        battle.Host.RunSeconds(1.2f);

        Assert.Contains("42", battle.Texts);
    }

    [Fact]
    public void A_pooled_bar_hangs_over_its_unit_while_the_anchor_is_enabled()
    {
        using var battle = new StagedBattle(BattleMode.None);
        UnitBehaviour unit = battle.Player.UnitBehaviour;
        // The offset is in screen pixels, as the distance check below adds it after the anchor has
        // been turned into screen space.
        HudTarget anchor = unit.SceneObject.Add(new HudTarget(offset: 50f));

        unit.MakeDamage(unit.MaxHp / 4f, default);
        // A hit is what brings up the pooled bar, and it needs frames to be filled and placed.
        battle.Host.RunFrames(2);
        HudTransform bar = Assert.Single(battle.Game.Scenes.FindAll<HudTransform>());
        Assert.Equal(0.75f, bar.SceneObject.GetInChildren<Slider>().Value, 0.001f);
        Assert.InRange(
            Vector2.Distance(Camera.Main!.WorldToScreen(anchor.Position) + new Vector2(0f, 50f), bar.Transform.Position), 0f, 1f);

        // Disabling the anchor must release the bar at once: no frame is run before the check.
        anchor.Enabled = false;
        Assert.False(battle.Game.Has<HudTransform>());
    }

    [Fact]
    public void An_arrow_points_to_a_living_unit_only_while_it_is_out_of_sight()
    {
        using var battle = new StagedBattle(BattleMode.None);
        RobotPointer pointer = Assert.Single(battle.Game.Scenes.FindAll<RobotPointer>());
        StagedBattle.Pin(battle.Player, new Vector2(-40f, -12f));

        // Ten units apart, the robot is in view, so none of the arrow's images may be enabled.
        StagedBattle.Pin(battle.Robot, new Vector2(-30f, -12f));
        battle.Host.RunSeconds(2f);
        Assert.Null(pointer.SceneObject.FindAllInChildren<Image>().Find(image => image.Enabled));

        // Eighty units to the right puts the robot out of view; the arrow must then sit near the
        // right edge, at 0.8 to 0.99 of the width, but still on the screen.
        StagedBattle.Pin(battle.Robot, new Vector2(40f, -12f));
        battle.Host.RunFrames(2);
        Assert.True(pointer.SceneObject.GetInChildren<Image>().Enabled);
        Assert.InRange(Camera.Main!.WorldToViewport(pointer.Transform.Position).X, 0.8f, 0.99f);

        battle.Kill(battle.Robot);
        // A dead unit takes its pointer with it, instead of leaving it hidden.
        Assert.False(battle.Game.Has<RobotPointer>());
    }

    [Fact]
    public void Forced_sticks_replace_the_keyboard_and_its_reminder()
    {
        using var battle = new StagedBattle(
            BattleMode.None, tuneUnits: config => config.ForceJoystickMovement = config.ForceJoystickAim = true);
        InputHandler input = battle.Game.Get<InputHandler>();

        // The mouse goes right of the stick's centre, at half its height, before the button is
        // pressed, so that the press lands on the stick.
        battle.Host.Input.MoveMouse(
            battle.Game.Get<OnScreenStick>().SceneObject.Rect.WorldBounds.PointAt(new Vector2(0.9f, 0.5f)));
        battle.Host.Input.Hold(Key.LeftMouse);
        battle.Host.RunFrames(2);

        // A push of 0.4 of the width from the centre already gives a full unit to the right, and
        // the other stick must stay at rest.
        Assert.Equal((Vector2.UnitX, Vector2.Zero), (input.Direction, input.AimDirection));
        Assert.Equal(2, battle.Game.Scenes.FindAll<OnScreenStick>().Count);
        Assert.DoesNotContain("WASD", battle.Texts);
    }

    private static Label NameOver(PlayerBehaviour unit) =>
        unit.SceneObject.FindInChildren<PlayerName>()!.SceneObject.Get<Label>();

    /// <summary>
    /// Measures the text as drawn, with its current scale, so that the empty part of a label's box
    /// does not count as an overlap.
    /// </summary>
    private static Rect Drawn(DamageText number)
    {
        Label label = number.SceneObject.GetInChildren<Label>();
        float scale = label.Transform.WorldScale.X;
        return Rect.FromCenter(label.Transform.Position, new Vector2(label.PreferredWidth, label.FontSize) * scale);
    }

    private static RectTransform BarsOf(PlayerBehaviour unit) =>
        unit.SceneObject.GetInChildren<HudHp>().SceneObject.FindAllInChildren<Slider>().First().SceneObject.Rect;

    /// <summary>
    /// Inactive objects are searched too: a hidden ring must still be found for a test to state
    /// that it is off.
    /// </summary>
    private static SpriteRenderer FootRing(UnitBehaviour unit) => unit.SceneObject
        .FindAllInChildren<SpriteRenderer>(includeInactive: true).Single(ring => ring.SceneObject.Name == "Foot ring");

    private static float Width(Label label) => label.PreferredWidth * label.Transform.WorldScale.X;

    private static float Height(Label label) => label.FontSize * label.Transform.WorldScale.Y;

    /// <summary>
    /// Both object names are needed, because the goal's label sits under the same parent; Single
    /// fails the test if the match is not unique.
    /// </summary>
    private static Label KillsLabel(StagedBattle battle) => battle.Game.Get<DiedEnemiesCounter>().SceneObject
        .FindAllInChildren<Label>().Single(label => label.SceneObject is { Name: "Value", Parent.Name: "Values" });

    /// <summary>The kills counter, its label and the mission's progress bar.</summary>
    private static (DiedEnemiesCounter, Label, Slider) Readouts(StagedBattle battle) =>
        (battle.Game.Get<DiedEnemiesCounter>(), KillsLabel(battle), battle.Game.Get<MissionGoalView>().SceneObject.Get<Slider>());
}
