namespace Arenix.Game.Rounds;

/// <summary>What follows from a death.</summary>
internal enum Verdict
{
    PlayOn,
    NextRound,
    Won,
    Lost,
}
