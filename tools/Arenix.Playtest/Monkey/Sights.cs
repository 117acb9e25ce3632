/*
 * Keeps a tally of the popups, robot states, battles and results seen during a run. Look is called
 * after each action and compares what is in view with the previous look, so that only new
 * appearances count.
 */
using Arenix.Game.Data;

namespace Arenix.Playtest.Monkey;

/// <summary>Counts what a monkey came across, since a clean run says nothing about what it never reached.</summary>
internal sealed class Sights
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    private HashSet<string> _inView = [];

    public void Look(GameSession session)
    {
        HashSet<string> inView = [.. Survey(session)];
        // A popup that stays open for 50 looks counts once, and again only after a look without
        // it.
        foreach (string sight in inView.Except(_inView))
        {
            _counts[sight] = _counts.GetValueOrDefault(sight) + 1;
        }

        _inView = inView;
    }

    public override string ToString() => string.Join(Environment.NewLine, _counts.Select(seen => $"{seen.Value,5} {seen.Key}"));

    private static IEnumerable<string> Survey(GameSession session)
    {
        if (session.TopPopup is { } popup)
        {
            yield return $"popup: {popup.Name}";
        }

        if (session.IsInHangar && session.Record.AIRobotState is not AIRobotState.Normal and var state)
        {
            yield return $"robot: {state}";
        }

        // Leaving a battle clears its mode.
        if (session.IsInBattle && session.Record.BattleMode != BattleMode.None)
        {
            yield return $"battle: {session.Record.BattleMode}";
            // The result is null until the battle is decided, so a battle that is left early adds
            // no result.
            if (session.Scenes.Container.Resolve<Timer>().Result is { } result)
            {
                yield return $"result: {session.Record.BattleMode} {result}";
            }
        }
    }
}
