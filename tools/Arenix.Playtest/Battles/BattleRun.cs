/*
 * Plays one battle frame by frame until the timer has a result or a time limit passes, then
 * reports on it. Play opens a session, prepares the player's record in the hangar and starts the
 * battle; PlayNext waits for the battle to load and hands it to a new run. The run looks up the
 * timer and the kill counter as it is built, so it must be built after the battle has loaded, and
 * it serves that battle only.
 */
using Arenix.Game.Hud;
using Arenix.Game.Shell;
using Arenix.Game.Units;
using Arenix.Playtest.Bot;

namespace Arenix.Playtest.Battles;

/// <summary>Plays a battle from its first frame, to its result and back into the hangar.</summary>
internal sealed class BattleRun
{
    // Longer than the clock of any battle that a campaign reaches.
    private const double LongestBattle = 30 * 60;
    private const float SecondsToReadPopup = 1f;

    private readonly GameSession _session;
    private readonly BattleBot? _bot;
    private readonly UnitInspector _inspector;
    private readonly Timer _timer;
    private readonly DiedEnemiesCounter _kills;

    private BattleRun(GameSession session, PlayerKind player)
    {
        _session = session;
        Reflexes reflexes = player == PlayerKind.Novice ? Reflexes.Novice : Reflexes.Practised;
        _bot = player == PlayerKind.Idle ? null : new BattleBot(session, reflexes);
        _inspector = new UnitInspector(session.Scenes);
        _timer = session.Scenes.Container.Resolve<Timer>();
        _kills = session.Scenes.Find<DiedEnemiesCounter>(includeInactive: true)!;
    }

    private double BattleSeconds => _session.Host.Runtime.Time.SinceSceneLoad;

    /// <summary>Starts the game, equips the player and plays one battle.</summary>
    public static BattleReport Play(BattleSetup setup)
    {
        using var session = new GameSession(setup.Seed);
        session.Host.Runtime.Rendering.IsEnabled = false;
        session.WaitForHangar();
        Loadout.Apply(session.Record, session.Tuning, setup.Mission, setup.Gear);
        session.Record.BattleMode = setup.Mode;
        SceneNavigation.StartBattle();
        return PlayNext(session, setup.Player);
    }

    /// <summary>Plays the battle that is about to load.</summary>
    public static BattleReport PlayNext(GameSession session, PlayerKind player)
    {
        session.WaitUntil(() => session.IsInBattle, "the battle");
        return new BattleRun(session, player).Play();
    }

    private BattleReport Play()
    {
        BattleNotes notes = PlayToResult();
        // Releases the keys that the bot still holds, so that they don't stay down on the way to
        // the hangar.
        _bot?.LetGo();
        string outcome = _timer.Result?.ToString().ToLowerInvariant() ?? BattleReport.NoOutcome;
        // Made before the return to the hangar, because BattleSeconds counts from the latest scene
        // load and would start again there. Errors is a placeholder until the return is over.
        var report = new BattleReport(outcome, Math.Round(BattleSeconds, 1), _kills.Counter, notes.LevelUps, Errors: 0, notes);
        // A battle that ran into the deadline has no result to leave by, so there is no hangar to
        // wait for.
        if (_timer.IsFinished)
        {
            _session.WaitForHangar();
        }

        // Read last, so that errors logged on the way back count too.
        return report with { Errors = _session.Errors };
    }

    private BattleNotes PlayToResult()
    {
        // Disposed as the method returns: the caller only reads what was gathered.
        using var notes = new BattleNotes(_session.Scenes.Container.Resolve<UnitsHandler>());
        double deadline = _session.Seconds + LongestBattle;
        while (!_timer.IsFinished && _session.Seconds < deadline)
        {
            PlayFrame();
            notes.Look();
        }

        return notes;
    }

    private void PlayFrame()
    {
        if (_session.TopPopup is not null)
        {
            // Neither the bot nor the inspector gets a turn while a popup is open.
            AnswerPopup();
            return;
        }

        _bot?.Play();
        _session.Host.RunFrame();
        _inspector.Inspect();
    }

    private void AnswerPopup()
    {
        _session.Host.RunSeconds(SecondsToReadPopup);
        // The popup may have closed during the pause, or offer nothing to click yet. Then nothing
        // is clicked, and the next pass of the loop looks again.
        if (_session.TopPopup is not null && _session.Clickables() is [_, ..] choices)
        {
            _session.Host.Input.Click(_session.Random.Pick(choices));
        }
    }
}
