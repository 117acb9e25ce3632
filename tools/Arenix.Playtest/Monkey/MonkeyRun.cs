/*
 * Drives a monkey for a set amount of game time, split into stretches with a check after each. A
 * check either quits the game at random or looks for a way on, and a quit or a dead end starts a
 * new session that continues from the saved record. Totals span all these sessions: minutes and
 * errors are added up at each restart, while battles and dead ends are counted here directly.
 */
using Arenix.Engine.Platform;

namespace Arenix.Playtest.Monkey;

/// <summary>Lets a <see cref="Monkey"/> loose on the whole game, and now and then checks that a way on still exists.</summary>
internal sealed class MonkeyRun : IDisposable
{
    private const double SecondsBetweenChecks = 240;
    private const float ChanceToQuitAtCheck = 0.25f;

    /// <summary>
    /// Separate from the session's generator, so it carries on across restarts and seeds the later
    /// sessions.
    /// </summary>
    private readonly SeededRandom _random;
    private readonly string? _chatUrl;
    private readonly Sights _sights = new();
    private GameSession _session;
    private Monkey _monkey;
    private MonkeyReport _ofEarlierRuns = new(0, 0, 0, 0);
    private int _battles;
    private int _stuck;

    private MonkeyRun(int seed, string? chatUrl)
    {
        _random = new SeededRandom(seed);
        _chatUrl = chatUrl;
        _session = new GameSession(seed, chatUrl: chatUrl);
        _monkey = new Monkey(_session);
    }

    private MonkeyReport Report =>
        new(_ofEarlierRuns.Minutes + (_session.Seconds / 60), _battles, _ofEarlierRuns.Errors + _session.Errors, _stuck);

    /// <summary>Plays for so many minutes of game time, then tells the diary what the monkey came across.</summary>
    public static MonkeyReport Play(int seed, int minutes, TextWriter diary, string? chatUrl = null)
    {
        using var run = new MonkeyRun(seed, chatUrl);
        while (run.Report.Minutes < minutes)
        {
            // The last stretch is cut to what remains: 10 minutes give 240, 240 and 120 seconds,
            // less whatever the checks themselves take.
            run.Frolic(Math.Min(SecondsBetweenChecks, (minutes - run.Report.Minutes) * 60));
            run.CheckOrQuit();
        }

        diary.WriteLine(run._sights);
        return run.Report with { Minutes = Math.Round(run.Report.Minutes, 1) };
    }

    public void Dispose() => _session.Dispose();

    private void Frolic(double seconds)
    {
        for (double end = _session.Seconds + seconds; _session.Seconds < end;)
        {
            bool wasInBattle = _session.IsInBattle;
            _monkey.DoSomething();
            _sights.Look(_session);
            // Counts the step from outside a battle to inside, so a long battle counts once.
            _battles += _session.IsInBattle && !wasInBattle ? 1 : 0;
        }
    }

    private void CheckOrQuit()
    {
        bool quits = _random.Passes(ChanceToQuitAtCheck);
        // The search clicks through the game and uses up game time, so it is skipped when the game
        // is about to quit anyway.
        bool isStuck = !quits && !WayOut.Exists(_session);
        if (isStuck)
        {
            _stuck++;
            Console.Error.WriteLine($"Stuck after {Report.Minutes:F1} minutes {_session.Describe()}");
        }

        if (quits || isStuck)
        {
            QuitAndStartAgain();
        }
    }

    private void QuitAndStartAgain()
    {
        // Disposing first unhooks the old session from the log, or both would count the new one's
        // errors. The totals must then be taken before the field is replaced, and the old session
        // is still read for its saved record and clock.
        _session.Dispose();
        _ofEarlierRuns = Report;
        _session = new GameSession(_random.Between(0, int.MaxValue), earlier: _session, _chatUrl);
        _monkey = new Monkey(_session);
    }
}
