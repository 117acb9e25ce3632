using Arenix.Engine;
using Arenix.Engine.Mathematics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Theme;

public sealed class LegibilityTests
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (960, 540), (1024, 768), (2560, 1080)];

    [Theory]
    [InlineData(PopupName.Mission)]
    [InlineData(PopupName.FindMatch)]
    [InlineData(PopupName.Shop)]
    [InlineData(PopupName.Gear)]
    [InlineData(PopupName.AIBrain)]
    [InlineData(PopupName.MissionRewards)]
    [InlineData(PopupName.FakePvPRewards)]
    public void The_hangar_and_its_popups_can_be_read_in_every_window(string popup)
    {
        using var game = TestGame.InMeta(record => (record.Money, record.DefeatedRobotsReward) = (987_654, 12_345));

        game.Get<ShowPopupTool>().ShowPopup(popup);

        AssertLegible(game);
    }

    [Theory]
    [InlineData(BattleMode.Mission, NewEnemyPopup.PopupName)]
    [InlineData(BattleMode.FriendlyMatch, PopupName.RobotEscaped)]
    [InlineData(BattleMode.FakePvP, PopupName.RobotRebooted)]
    public void The_battle_and_its_popups_can_be_read_in_every_window(BattleMode mode, string popup)
    {
        using var game = TestGame.InBattle(mode, record => record.MissionID = 12);
        game.RunUntilIn(SceneName.GamePlay);

        game.Get<ShowPopupTool>().ShowPopup(popup);

        AssertLegible(game);
    }

    private static void AssertLegible(TestGame game)
    {
        game.Host.RunSeconds(0.6f);
        Assert.All(Windows, window =>
        {
            game.Host.Runtime.Screen.Resize(window.Width, window.Height);
            game.Host.RunFrames(2);
            Assert.Empty(game.UI.Labels.Where(label => !IsLegible(label)).Select(label => label.Text));
        });
    }

    private static bool IsLegible(Label label)
    {
        Rect bounds = label.RectTransform.WorldBounds;
        bool isInWorld = !label.SceneObject.FindInParents<Canvas>()!.IsInScreenSpace;
        bool isOnScreen = bounds.Intersection(Runtime.Current.Screen.Bounds.Expanded(1f)) == bounds;
        return isInWorld || (isOnScreen && !label.IsOverflowing && (label.MinFontSize ?? label.FontSize) >= 16f);
    }
}
