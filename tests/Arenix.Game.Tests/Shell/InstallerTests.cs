using Arenix.Game.Data;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Shell;

public sealed class InstallerTests
{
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
        foreach (string button in (string[])["Missions", "Close", "Shop", "Close", "Gear", "Close", "AI Brain"])
        {
            game.Click(button);
        }

        game.Restart();
        Assert.Equal(mission, game.Record.MissionID);
    }

    [Fact]
    public void Leaving_the_window_saves_and_coming_back_does_not()
    {
        using var game = TestGame.InMeta();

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
            baseDamage = tuning.GameData.LaserDamage;
            tuning.GameData.LaserDamage += 5f;
        });

        Assert.Equal(baseDamage, game.Scenes.Container.Resolve<GameData>().LaserDamage);
    }
}
