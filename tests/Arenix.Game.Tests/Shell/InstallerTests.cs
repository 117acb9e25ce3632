/*
 * Runs whole games against stored records to check what is loaded, repaired, paid and saved. The
 * tests plant a record or change one before the start, drive the game by button clicks, and then
 * compare the live record with the stored text or restart to see what was really kept. The last
 * test looks at the tuning data that a battle begins with.
 */
using Arenix.Engine.Storage;
using Arenix.Game.Data;
using Arenix.Game.Rounds;
using Arenix.Game.Units;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Shell;

public sealed class InstallerTests
{
    /// <summary>
    /// The first two records can't be read as an object, so even the 7 before the cut is lost and
    /// the mission is 1. In the others a bad field costs only itself, and the MissionID 2 nested in
    /// an unknown field must not replace the outer 7.
    /// </summary>
    [Theory]
    [InlineData("""{"MissionID":7,"Mon""", 1)]
    [InlineData("[7]", 1)]
    [InlineData("""{"MissionID":7}""", 7)]
    [InlineData("""{"MissionID":7,"Money":"lots","PlayerSuitLevel":[],"AIRobotEscapedTime":5}""", 7)]
    [InlineData("""{"MissionID":7,"AIBrainData":null,"PlayerBoughtShopSuits":null,"AIBoughtShopSuits":[9]}""", 7)]
    [InlineData("""{"MissionID":7,"BattleMode":17,"AIRobotState":-1,"PlayerEquipped":5,"BattleModeBeforeDuel":9}""", 7)]
    [InlineData("""{"FromALaterVersion":{"MissionID":2},"MissionID":7}""", 7)]
    public void A_damaged_record_reaches_a_working_hangar_with_its_readable_progress(string stored, int mission)
    {
        using var game = new TestGame { StoredRecord = stored };

        game.RunUntilIn(SceneName.MetaGame, withinSeconds: 1f);
        if (mission == 1)
        {
            // A record that can't be read at all is set aside, and the hangar says so first.
            game.RunUntil(() => game.UI.Texts.Contains("Progress set aside"));
            game.Click("OK");
        }

        // Visiting these screens makes the game use the repaired fields; a null or out-of-range
        // value left in the record could fail here rather than at loading.
        foreach (string button in (string[])["Missions", "Close", "Shop", "Close", "Gear", "Close", "AI Brain"])
        {
            game.Click(button);
        }

        // The mission is read after a restart, so the repaired record must also survive being
        // stored and loaded again.
        game.Restart();
        Assert.Equal(mission, game.Record.MissionID);
    }

    [Theory]
    [InlineData(int.MinValue, long.MinValue)]
    [InlineData(0, 0)]
    [InlineData(999, 999)]
    [InlineData(int.MaxValue, long.MaxValue)]
    public void A_record_with_extreme_numbers_is_paid_and_can_be_played_on(int count, long balance)
    {
        using var game = TestGame.InMeta(record =>
        {
            record.MissionID = record.PlayerSuitLevel = record.RobotSuitLevel = record.VictoryCounter = record.LevelIndex = count;
            // A reward of 5 is collected on top of this balance. At long.MaxValue a plain addition
            // would wrap to a negative number, and at long.MinValue the sum would stay negative,
            // so both ends have to be limited for the check above zero to hold.
            record.Money = record.AIBrainData.IntelligencePoints.Value = balance;
            (record.BattleMode, record.DefeatedRobotsReward, record.IntelligencePointsRewards) = (BattleMode.Mission, 5, 5);
        });

        game.Click("Collect");
        Assert.True(game.Record is { Money: > 0, AIBrainData.IntelligencePoints.Value: > 0 });

        game.Click("Missions");
        game.Click("Start");
        game.RunUntilIn(SceneName.GamePlay);
        Assert.False(game.Get<GameRoundHandler>().IsDecided);
        // Extreme suit levels must still give usable health, neither zero nor infinite.
        Assert.InRange(game.Get<UnitsHandler>().PlayerBehaviour!.UnitBehaviour.Hp, 1f, 1e6f);
    }

    [Theory]
    [InlineData(false, "Shop", "Player BoltBrute", "Robot BoltBrute", "Player Dummy", "Close")]
    [InlineData(false, "Gear", "Upgrade Player", "Upgrade Robot", "Close", "AI Brain", "Learn")]
    [InlineData(true, "Collect")]
    public void Each_finished_action_is_stored_at_once_without_waiting_for_the_quit(bool isAfterAMission, params string[] buttons)
    {
        using var game = TestGame.InMeta(record =>
        {
            record.Money = 50_000;
            if (isAfterAMission)
            {
                (record.BattleMode, record.DefeatedRobotsReward, record.IntelligencePointsRewards) = (BattleMode.Mission, 5, 5);
            }
        });
        string atStart = game.StoredRecord;

        foreach (string button in buttons)
        {
            game.Click(button);
            // Brings the live record into the form that is written, so the texts can be compared.
            // The check runs after each click, which ties a missing save to its button.
            game.Record.OnBeforeSerialize();
            Assert.Equal(RecordJson.Write(game.Record), game.StoredRecord);
        }

        // Without this the test would also pass if no click had changed anything.
        Assert.NotEqual(atStart, game.StoredRecord);
    }

    [Fact]
    public void Leaving_the_window_saves_and_coming_back_does_not()
    {
        using var game = TestGame.InMeta();

        // The 1 is set before the pause and the 2 during it. Only the pause may save, so the
        // killed game must come back with 1; a save on return or on quitting would have stored 2.
        game.Record.VictoryCounter = 1;
        game.Host.Runtime.SetPaused(true);
        game.Record.VictoryCounter = 2;
        game.Host.Runtime.SetPaused(false);

        Assert.Contains(game.Host.Logged, entry => entry.Message == "MetaGameInstaller.OnFocusChanged [hasFocus = False]");
        game.Restart(isKilled: true);
        Assert.Equal(1, game.Record.VictoryCounter);
    }

    [Fact]
    public void A_battle_starts_without_the_upgrades_of_the_last()
    {
        float baseDamage = 0f;
        using var game = TestGame.InBattle(BattleMode.None, tune: tuning =>
        {
            // The raised damage plays the part of an upgrade left over from an earlier battle. The
            // battle's own GameData must be back at the value noted before the 5 was added.
            baseDamage = tuning.GameData.LaserDamage;
            tuning.GameData.LaserDamage += 5f;
        });

        Assert.Equal(baseDamage, game.Scenes.Container.Resolve<GameData>().LaserDamage);
    }
}
