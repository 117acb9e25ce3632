namespace Arenix.Game.Data;

/// <summary>The kind of battle being started or just played.</summary>
public enum BattleMode
{
    None = 0,
    Mission = 1,
    FriendlyMatch = 2,
    FakePvP = 3,
}
