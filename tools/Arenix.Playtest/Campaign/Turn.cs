using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Campaign;

/// <summary>One battle of a campaign, with what the player bought before it and took into it.</summary>
internal sealed record Turn(int Mission, bool IsDuel, int Purchases, int PlayerUpgrades, int RobotUpgrades, int Skills)
{
    public BattleReport Battle { get; init; } = null!;

    public override string ToString() =>
        $"{(IsDuel ? "duel" : $"mission {Mission}"),-10} {Battle.Outcome,-4} {Battle.Seconds,5:F0} s {Battle.Kills,4} kills "
        + $"{Battle.LevelUps,2} level-ups  after {Purchases} purchases: "
        + $"{PlayerUpgrades} upgrades, robot {RobotUpgrades} and {Skills} skills";
}
