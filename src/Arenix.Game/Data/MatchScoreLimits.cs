namespace Arenix.Game.Data;

/// <summary>
/// The scores that a match can leave. Each instant gives a side at most one point, and the match ends as soon as a side
/// reaches the win limit ahead of the other, so a score past the limit is at most one ahead of the other side's: the
/// rounds that decide a tie raise both together until one side pulls ahead by that one point.
/// </summary>
internal static class MatchScoreLimits
{
    /// <summary>Lowers a score that no match could have left to the most that one could, given the other side's.</summary>
    public static (int Player, int Opponent) Reachable(int player, int opponent, int winLimit) =>
        (Math.Min(player, MostBeside(opponent, winLimit)), Math.Min(opponent, MostBeside(player, winLimit)));

    private static int MostBeside(int other, int winLimit) => Math.Max(winLimit, other + 1);
}
