using System.Globalization;
using Arenix.Content;
using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Units;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Meta;

public sealed class RobotEscapeTests
{
    [Fact]
    public void An_infected_robot_escapes_comes_back_and_is_rebooted()
    {
        using var game = TestGame.InMeta(record => record.AIRobotState = AIRobotState.Infected, Tune);
        AssertHangar(game, "robot_head_infected", "Prevent your robot from escaping", "Duel");

        Duel(game, loser: units => units.PlayerBehaviour!);
        Assert.Contains("Your robot has escaped!\n90 min to track it down.", game.UI.Texts);
        ConfirmAndReturn(game);
        AssertHangar(game, head: null, "Tracking down your robot: 90 min remaining", "Missions");

        game.Host.WallClock.Advance(TimeSpan.FromMinutes(60));
        game.Restart();
        AssertCountsDownToReturn(game, minutesLeft: 30);

        Duel(game, loser: units => units.AIController!);
        ConfirmAndReturn(game);
        AssertHangar(game, "robot_head", "Train your robot", "Missions", "Duel", "AI Brain");
    }

    [Fact]
    public void A_robot_whose_time_ran_out_between_runs_is_back_at_the_start()
    {
        using var game = TestGame.InMeta(record => record.AIRobotState = AIRobotState.Escaped);

        AssertHangar(game, "robot_head_infected", "Prevent your robot from escaping", "Duel");
    }

    [Fact]
    public void A_clock_that_is_set_back_starts_the_wait_again_but_never_lengthens_it()
    {
        using var game = TestGame.InMeta(tune: Tune, prepare: record =>
            (record.AIRobotState, record.AIRobotEscapedTime) = (AIRobotState.Escaped, Runtime.Current.Time.LocalNow.AddYears(1)));
        AssertHangar(game, head: null, "Tracking down your robot: 90 min remaining", "Missions");

        Wait(game, minutes: 90);
        AssertHangar(game, "robot_head_infected", "Prevent your robot from escaping", "Duel");
    }

    // Ten minutes before New York's clocks go back, and before they go forward: the escape's local offset is not the
    // hangar's, and the reading of a local clock would keep the robot away an hour longer or shorter.
    [Theory]
    [InlineData("2026-11-01T05:50:00Z", "-04:00")]
    [InlineData("2026-03-08T06:50:00Z", "-05:00")]
    public void An_escape_across_a_change_of_offset_lasts_its_minutes(string start, string offsetAtEscape)
    {
        var clock = new ManualTimeProvider(
            DateTimeOffset.Parse(start, CultureInfo.InvariantCulture), TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));
        using var game = TestGame.InMeta(
            record => record.AIRobotState = AIRobotState.Infected, Tune, new RuntimeSettings { WallClock = clock });
        Duel(game, loser: units => units.PlayerBehaviour!);
        ConfirmAndReturn(game);
        Assert.EndsWith(offsetAtEscape, game.Record.AIRobotEscapedTime.ToString("o", CultureInfo.InvariantCulture));

        clock.Advance(TimeSpan.FromMinutes(20));
        game.Restart();
        AssertCountsDownToReturn(game, minutesLeft: 70);
    }

    // A save edited by hand, or written elsewhere, holds the moment in a shorter form than the game writes.
    [Theory]
    [InlineData("yyyy-MM-ddTHH:mm:ss", false)]
    [InlineData("yyyy-MM-ddTHH:mm:ssK", false)]
    [InlineData("yyyy-MM-ddTHH:mm:ss.fffK", true)]
    [InlineData("yyyy-MM-ddTHH:mmK", true)]
    public void An_escape_time_in_any_form_that_round_trips_keeps_the_robot_away(string form, bool isUniversal)
    {
        using var game = new TestGame(Tune);
        DateTimeOffset escaped = Runtime.Current.Time.LocalNow.AddMinutes(-30);
        string written = (isUniversal ? escaped.ToUniversalTime() : escaped).ToString(form, CultureInfo.InvariantCulture);
        game.StoredRecord = $$"""{"AIRobotState":2,"AIRobotEscapedTime":"{{written}}"}""";

        game.RunUntilIn(SceneName.MetaGame);

        AssertHangar(game, head: null, "Tracking down your robot: 60 min remaining", "Missions");
    }

    private static void Tune(GameTuning tuning)
    {
        tuning.ShopConfig.GetPlayerConfig(ShopSuits.Dummy).MaxWinLimit = 1;
        tuning.ShopConfig.GetAIRobotConfig(ShopSuits.Dummy).EscapedTimeInMinutes = 90;
    }

    private static void Duel(TestGame game, Func<UnitsHandler, PlayerBehaviour> loser)
    {
        game.Click("Duel");
        game.RunUntilIn(SceneName.GamePlay);
        loser(game.Get<UnitsHandler>()).SceneObject.GetInChildren<UnitBehaviour>().MakeDamage(1e6f, default);
        game.Host.RunSeconds(0.5f);
    }

    private static void ConfirmAndReturn(TestGame game)
    {
        game.Click("OK");
        game.RunUntilIn(SceneName.MetaGame, withinSeconds: 5f);
    }

    private static void Wait(TestGame game, int minutes)
    {
        game.Host.WallClock.Advance(TimeSpan.FromMinutes(minutes));
        game.Host.RunFrames(2);
    }

    private static void AssertHangar(TestGame game, string? head, string duelText, params string[] enabled)
    {
        string? shownHead = game.Scenes.FindAll<Image>().Select(image => Path.GetFileName(image.Sprite?.Name))
            .SingleOrDefault(piece => piece is "robot_head" or "robot_head_infected");
        Assert.Equal(head, shownHead);
        Assert.Contains(duelText, game.UI.Texts);
        Assert.Equal(enabled, ((string[])["Missions", "Duel", "AI Brain"]).Where(name => game.UI.FindButton(name) is not null));
    }

    /// <summary>The hangar shows the minutes left, then one, and then the robot back and infected.</summary>
    private static void AssertCountsDownToReturn(TestGame game, int minutesLeft)
    {
        AssertHangar(game, head: null, $"Tracking down your robot: {minutesLeft} min remaining", "Missions");
        Wait(game, minutes: minutesLeft - 1);
        AssertHangar(game, head: null, "Tracking down your robot: 1 min remaining", "Missions");
        Wait(game, minutes: 1);
        AssertHangar(game, "robot_head_infected", "Prevent your robot from escaping", "Duel");
    }
}
