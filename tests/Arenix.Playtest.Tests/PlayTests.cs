/*
 * Plays the game through automated runs and checks their reports for errors, stalls and
 * differences between runs. Fixed seeds make a failure repeatable. Tests that need one particular
 * situation open a GameSession and wait for the hangar before they touch anything.
 */
using System.Text.Json;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Playtest.Battles;
using Arenix.Playtest.Campaign;
using Arenix.Playtest.Monkey;

namespace Arenix.Playtest.Tests;

/// <summary>Whole battles of the real game. None depends on who wins, which is for balancing to decide.</summary>
public sealed class PlayTests
{
    [Theory]
    [InlineData(nameof(MatchKind.Mission))]
    [InlineData(nameof(MatchKind.Friendly))]
    [InlineData(nameof(MatchKind.Pvp))]
    public void A_battle_ends_cleanly_and_the_same_for_the_same_seed(string kind)
    {
        var setup = new BattleSetup(Enum.Parse<MatchKind>(kind), Mission: 3, Seed: 7);

        BattleReport first = BattleRun.Play(setup);

        Assert.True(first.IsClean(), first.ToString());
        // Comparing the serialized reports covers all their serialized values at once, so any
        // difference between two runs of one setup fails.
        Assert.Equal(JsonSerializer.Serialize(first), JsonSerializer.Serialize(BattleRun.Play(setup)));
    }

    [Fact]
    public void The_first_missions_usual_robot_walks_and_shoots_though_other_skills_are_cheaper()
    {
        using var session = new GameSession(seed: 1);
        session.WaitForHangar();

        Loadout.Apply(session.Record, session.Tuning, mission: 1, GearKind.Usual);

        // Walking and shooting must both have points and flying none, so a choice by price alone
        // would fail.
        Assert.True(session.Record.AIBrainData is { WalkingPoints: > 0, ShootingPoints: > 0, FlyingPoints: 0 });
    }

    [Fact]
    public void A_short_campaign_leads_from_the_shop_to_battle_and_back()
    {
        CampaignReport report = CampaignRun.Play(seed: 1, mostBattles: 2, TextWriter.Null);

        Assert.Equal((2, 0), (report.Battles, report.Errors));
    }

    [Fact]
    public void A_monkey_gets_into_battles_and_finds_no_error_or_dead_end()
    {
        MonkeyReport report = MonkeyRun.Play(seed: 1, minutes: 5, TextWriter.Null);

        Assert.Equal((0, 0), (report.Errors, report.Stuck));
        // Without a battle, the absence of errors would prove little.
        Assert.NotEqual(0, report.Battles);
    }

    [Fact]
    public void A_veil_that_nothing_closes_counts_as_being_stuck()
    {
        using var session = new GameSession(seed: 1);
        session.WaitForHangar();
        // The image covers the screen and offers nothing to click, while the hangar lies
        // unreachable beneath it.
        session.Scenes.Spawn(SceneObject.NewCanvas("Veil", 10_000).With(new Image()));

        Assert.False(WayOut.Exists(session));
    }
}
