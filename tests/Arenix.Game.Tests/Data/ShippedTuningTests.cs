/*
 * Starts the real application without a window and checks the tuning it loaded for rules that span
 * several values: a suit needs a title, a player that can fire and a robot that outlives its
 * reboot. The host is started for each test and closed by Dispose.
 */
using Arenix.Content;
using Arenix.Engine.Platform;
using Arenix.Game.Data;

namespace Arenix.Game.Tests.Data;

/// <summary>What the loader can't know about the files that ship.</summary>
public sealed class ShippedTuningTests : IDisposable
{
    private readonly HeadlessHost _host = new(new ArenixApplication());

    private GameTuning Tuning => new(_host.Runtime.Tuning);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_suit_is_on_sale_for_both_sides_and_fit_to_play()
    {
        ShopConfig shop = Tuning.ShopConfig;

        Assert.All(Enum.GetValues<ShopSuits>(), suit =>
        {
            Assert.NotEmpty(shop.GetTitle(suit));
            Assert.True(shop.GetPlayerConfig(suit).EnableAutoShootingFeature, "The player could never fire.");
            AIRobotConfig robot = Assert.IsType<AIRobotConfig>(shop.GetAIRobotConfig(suit));
            Assert.True(robot.DestroyTimer > robot.RebootTime, "The robot would never come back.");
        });
    }

    [Fact]
    public void Missions_are_numbered_from_one()
    {
        List<MissionData> missions = Tuning.MissionsConfig.MissionDataList;
        // Sequence equality also pins the order: three missions must read 1, 2, 3, so a gap, a
        // duplicate or a swap fails.
        Assert.Equal(Enumerable.Range(1, missions.Count), missions.Select(mission => mission.MissionID));
    }
}
