namespace Arenix.Playtest.Battles;

internal enum GearKind
{
    /// <summary>What a player tends to have by that mission.</summary>
    Usual,

    /// <summary>What a player has in the first mission.</summary>
    Starting,
}
