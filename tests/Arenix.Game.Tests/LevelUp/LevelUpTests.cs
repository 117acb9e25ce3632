/*
 * Checks the path from a collected pickup to a learned skill: pickups fill a bar, a full bar
 * raises a level, and the level opens a popup of skill cards that stops game time until one is
 * chosen. Tests start a battle through SkillRange with tuning values overridden by name, then
 * enter the path at the pickup, at BonusManager or at the WeaponLevelUp event, depending on how
 * much of it they need. The event bus and the time scale are reached through statics, so the game
 * has to be started before either is used. Choose makes the pick that lets time run again.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Events;
using Arenix.Game.LevelUp;
using Arenix.Game.Rounds;
using Arenix.Game.Tests.Units;
using QModules.EventsManager;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.LevelUp;

public sealed class LevelUpTests
{
    private static float TimeScale => Engine.Runtime.Current.Time.Scale;

    /// <summary>
    /// With 3 and 2 the levels cost 3, 6 and 12 pickups, so the totals are 3, 9 and 21. A factor of
    /// 0.5 leaves the cost at 3 instead of lowering it. A cost of 2.5 takes three whole pickups,
    /// and the spare half is not carried over, or the second total would be 5.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 3, 9, 21 })]
    [InlineData(3, 0.5, new[] { 3, 6, 9 })]
    [InlineData(2.5, 1, new[] { 3, 6, 9 })]
    public void Each_level_costs_more_pickups_by_the_factor(double first, double factor, int[] totals)
    {
        using TestGame game = SkillRange.Start(("_baseBonusToFill", first), ("_bonusExponentialFactor", factor));
        int collected = 0;
        List<(int Level, int Total)> levelUps = [];
        EventBus.singleton.AddListener<WeaponLevelUp>(levelUp => levelUps.Add((levelUp.LevelUp, collected)));

        // The count goes up in the condition, before the pickup is collected, so the listener
        // records a total that includes the pickup that caused the level-up.
        while (collected++ < totals[^1])
        {
            game.Get<BonusManager>().CollectBonus();
        }

        // Pairs levels 2, 3 and 4 with the totals: the battle starts at level 1, and an extra
        // level-up would fail the comparison too.
        Assert.Equal(Enumerable.Range(2, 3).Zip(totals), levelUps);
    }

    [Fact]
    public void A_drop_lies_until_the_player_comes_and_a_full_bar_pauses_for_a_first_weapon()
    {
        using TestGame game = SkillRange.Start(("_bonusChance", 1), ("_baseBonusToFill", 1), ("_bonusAttractionDistance", 5));
        game.AddTarget(Proving.OnFloor(12f)).Kill();
        game.Host.RunSeconds(2f);
        Assert.Equal(12f, game.Get<BonusBehaviour>().Transform.Position.X, 0.5f);

        // Now 4 from the drop, within the attraction distance of 5.
        game.Player.MoveTo(Proving.OnFloor(8f));
        game.RunUntil(() => game.Skills.IsChoosing, withinSeconds: 2f);
        // Host time goes on while game time is stopped, which gives the bar time to show as full.
        game.Host.RunSeconds(1f);
        Assert.Equal((0f, 1f), (TimeScale, BarFill(game)));
        Assert.Contains("NEW WEAPON", game.UI.Texts);
        Assert.False(game.Has<BonusBehaviour>());

        SkillData chosen = Choose(game);
        Assert.Equal((1f, 0f), (TimeScale, BarFill(game)));
        Assert.Contains($"Level Up!\nSkill: {chosen.skillName} - lvl. 1", game.UI.Texts);
        game.Host.RunSeconds(3f);
        Assert.DoesNotContain(game.UI.Texts, text => text.StartsWith("Level Up!", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_level_ups_at_once_give_two_choices_in_turn_and_the_game_resumes_as_it_ran()
    {
        using TestGame game = SkillRange.Start(("_baseBonusToFill", 1), ("_bonusExponentialFactor", 1));
        // Runs the game at half speed first, so that the last assertion can tell restoring the
        // earlier scale from resetting it to 1.
        new SlowMotionCommand().Execute();
        // At a cost of 1 with a factor of 1, the two pickups are worth one level each.
        game.Take<BonusBehaviour>(BattleIds.BonusPool, game.Player.Position);
        game.Take<BonusBehaviour>(BattleIds.BonusPool, game.Player.Position);
        game.RunUntil(() => game.Skills.IsChoosing, withinSeconds: 1f);

        SkillData first = Choose(game);
        // The second choice is still owed, so time must not start between the two.
        Assert.Equal(0f, TimeScale);

        // The first choice's message waits in stopped time; the second popup hides it, and the second choice replaces it.
        game.Host.RunFrames(2);
        Assert.DoesNotContain(game.UI.Texts, text => text.StartsWith("Level Up!", StringComparison.Ordinal));
        SkillData second = Choose(game);
        game.Host.RunFrames(2);
        Assert.Contains(
            $"Level Up!\nSkill: {second.skillName} - lvl. {(first.type == second.type ? 2 : 1)}", game.UI.Texts);

        // The levels add up to 2 whether the choices went to two skills or twice to the same one.
        Assert.Equal((0.5f, 2), (TimeScale, game.Skills.SkillLevels.Values.Sum()));
        Assert.False(game.Has<LevelUpPopup>());
    }

    /// <summary>
    /// At level 2 nothing is unlocked, so no popup stops time. Level 3 unlocks only Laser, which
    /// gives one card although three are asked for. Level 4 has four skills to offer, cut to three
    /// cards.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    public void Cards_differ_and_come_from_what_the_level_has_unlocked(int level, int cards)
    {
        // These unlock at 5, above the highest level tested, so none of them may be dealt.
        string[] locked =
        [
            "MachineGun", "PickupRadius", "HPHeal", "EXPGain",
            "RicochetWeapon", "OrbitalWeapon", "ExplosiveWeapon", "BlackHoleWeapon",
        ];
        (string Skill, int Level)[] levels =
        [
            ("Laser", 3), ("Speed", 4), ("ChainLightningWeapon", 4), ("HomingRocketWeapon", 4),
            .. locked.Select(skill => (skill, 5)),
        ];
        using TestGame game = SkillRange.Start(
            [("_skillCardsCount", 3), .. levels.Select(entry => ($"_player{entry.Skill}LevelActivation", (double)entry.Level))]);

        EventBus.singleton.Send(new WeaponLevelUp { LevelUp = level });
        game.Host.RunFrames(2);

        // A set drops repeated types, so its count matches the expected cards only if those dealt
        // differ.
        HashSet<SkillType> dealt = [.. game.Scenes.FindAll<SkillCard>().Select(card => card.SkillData.type)];
        Assert.Equal((cards, cards == 0 ? 1f : 0f), (dealt.Count, TimeScale));
        SkillType[] fromFour = [SkillType.Speed, SkillType.ChainLighting, SkillType.HomingRocket];
        Assert.All(dealt, type => Assert.True(type == SkillType.Laser || (level >= 4 && fromFour.Contains(type)), $"{type}"));
    }

    [Fact]
    public void Every_card_fits_its_texts_and_its_stars_show_the_level_while_time_stands_still()
    {
        using TestGame game = SkillRange.Start(("_skillCardsCount", 3));
        // With two levels learned, a card offers the third: two stars active, the third blinking
        // and the last two disabled.
        game.Skills.AvailableSkills.ToList().ForEach(skill => game.Learn(skill.type, levels: 2));
        HashSet<SkillType> seen = [];

        // One deal shows only three cards, so deals repeat until all the skills have been seen.
        // The limit ends the loop if one never turns up, and the count after it then fails.
        for (int deal = 0; deal < 100 && seen.Count < game.Skills.AvailableSkills.Count; deal++)
        {
            game.Skills.HideLevelUpPopup();
            EventBus.singleton.Send(new WeaponLevelUp { LevelUp = 99 });
            game.Host.RunFrames(3);
            seen.UnionWith(game.Scenes.FindAll<SkillCard>().Select(card => card.SkillData.type));
            Assert.DoesNotContain(game.Get<LevelUpPopup>().SceneObject.FindAllInChildren<Label>(), label => label.IsOverflowing);
        }

        Assert.Equal(12, seen.Count);
        List<Animator> stars = game.Get<SkillCard>().SceneObject.FindAllInChildren<Animator>();
        Assert.Equal(
            ["skill_star_active", "skill_star_active", "skill_star_blink", "skill_star_disabled", "skill_star_disabled"],
            stars.Select(star => star.CurrentState));
        Image blinking = stars[2].SceneObject.FindAllInChildren<Image>()[^1];
        float alpha = blinking.Color.A;
        // The popup is still open, so the alpha can change only if the blink runs independently of
        // the stopped game time.
        game.Host.RunSeconds(0.25f);
        Assert.NotEqual(alpha, blinking.Color.A);
    }

    [Fact]
    public void The_cards_hide_every_on_screen_stick_until_the_choice()
    {
        using TestGame game = SkillRange.Start(tuning =>
            tuning.PlayerSuit.ForceJoystickMovement = tuning.PlayerSuit.ForceJoystickAim = true);
        Assert.Equal(2, game.Scenes.FindAll<OnScreenStick>().Count);

        EventBus.singleton.Send(new WeaponLevelUp { LevelUp = 99 });
        game.Host.RunFrames(2);
        Assert.Empty(game.Scenes.FindAll<OnScreenStick>());

        Choose(game);
        game.Host.RunFrames(2);
        Assert.Equal(2, game.Scenes.FindAll<OnScreenStick>().Count);
    }

    [Fact]
    public void In_the_last_seconds_pickups_pay_money_and_no_cards_open()
    {
        using TestGame game = SkillRange.Start(
            ("_bonusChance", 1), ("_baseBonusToFill", 1), ("_bonusCoinCoefficientOnLevelEnd", 1.25));
        int money = (int)game.Record.Money;
        // From this event on, a kill drops a coin in place of the usual pickup.
        EventBus.singleton.Send(new CountdownTimerEarlierFinished());

        game.AddTarget(Proving.OnFloor(2f)).Kill();
        Assert.Equal("Coin", game.Get<BonusBehaviour>().SceneObject.Name);
        game.RunUntil(() => !game.Has<BonusBehaviour>(), withinSeconds: 2f);
        // Even a level-up sent directly must leave time running; the coin itself must not raise
        // the level, though one pickup would fill the bar.
        EventBus.singleton.Send(new WeaponLevelUp { LevelUp = 99 });

        Assert.Equal((money + 12, 1, 1f), ((int)game.Record.Money, game.Get<BonusManager>().Level, TimeScale));
    }

    [Fact]
    public void No_cards_open_once_the_battle_is_decided()
    {
        using TestGame game = SkillRange.Start(("_baseBonusToFill", 1));
        game.Get<GameRoundHandler>().FinishGame(isWin: true);

        game.Get<BonusManager>().CollectBonus();

        Assert.Equal((false, 1f), (game.Skills.IsChoosing, TimeScale));
    }

    [Fact]
    public void Cards_that_open_in_the_frame_of_the_players_death_close_and_the_battle_ends()
    {
        using TestGame game = SkillRange.Start(("_baseBonusToFill", 1));

        game.Get<BonusManager>().CollectBonus();
        // Collecting opens the cards within the call, so the kill below falls in the same frame.
        Assert.True(game.Skills.IsChoosing);
        game.Player.Kill();

        game.RunUntilIn(SceneName.MetaGame, withinSeconds: 10f);
    }

    [Fact]
    public void Cards_that_open_in_the_deciding_frame_are_gone_by_its_end()
    {
        using TestGame game = SkillRange.Start(("_baseBonusToFill", 1));

        game.Get<BonusManager>().CollectBonus();
        game.Player.Kill();
        // A single frame has to both decide the battle and close the cards.
        game.Host.RunFrame();

        Assert.True(game.Get<GameRoundHandler>().IsDecided);
        Assert.Equal((false, 1f), (game.Skills.IsChoosing, TimeScale));
    }

    /// <summary>
    /// Finds the bar by its horizontal fill, so a second such image under the manager would make
    /// Single throw.
    /// </summary>
    private static float BarFill(TestGame game) => game.Get<BonusManager>().SceneObject.FindAllInChildren<Image>()
        .Single(image => image.FillMethod == FillMethod.Horizontal).FillAmount;

    /// <summary>
    /// Needs an open popup. Takes a card, whichever the scene gives, and returns its skill so that
    /// the caller can check the outcome without knowing the deal.
    /// </summary>
    private static SkillData Choose(TestGame game)
    {
        game.Host.RunSeconds(0.5f);
        SkillCard card = game.Get<SkillCard>();
        game.UI.Click(card.SceneObject.Get<Button>());
        return card.SkillData;
    }
}
