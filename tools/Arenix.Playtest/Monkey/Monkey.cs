/*
 * Feeds random input to a session, one habit at a time. DoSomething picks a habit from a weighted
 * table, performs it and runs some frames so that the game can react. Keys, window size and mouse
 * position persist between calls, so habits build on what earlier ones left behind. Randomness
 * comes from the session's player generator, which lets a seed repeat the same choices.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Platform;
using Arenix.Game.Meta;

namespace Arenix.Playtest.Monkey;

/// <summary>Does whatever a person at the window can do, in no sensible order.</summary>
internal sealed class Monkey
{
    private const int LongestRestFrames = 40;
    private const float LongestDozeSeconds = 20f;

    // Left alone, a monkey would press the leave button within seconds and never see a battle end.
    private const float ChanceToPressAButtonInBattle = 0.02f;
    private const float ChanceToAwaitAMatch = 0.3f;

    /// <summary>
    /// The mouse buttons are keys too, so ToggleKey can also leave one of those held.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.None])];
    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (960, 540), (1024, 768), (2560, 1080), (3840, 2160), (200, 900)];

    private readonly GameSession _session;
    private readonly Action[] _habits;

    public Monkey(GameSession session)
    {
        _session = session;
        (Action Habit, int Weight)[] weighted =
        [
            (ToggleKey, 20), (MoveMouse, 12), (PressButton, 16), (ClickAnywhere, 4), (Drag, 2), (Scroll, 2), (Type, 1),
            (Resize, 1), (StepAway, 1), (Doze, 1), (FindFortune, 1),
        ];
        // Each habit is repeated by its weight, so an even pick favours the heavy ones: the
        // weights add up to 61, and ToggleKey comes up 20 times in 61. Changing the order or a
        // weight changes what a seed plays.
        _habits = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight))];
    }

    private SeededRandom Random => _session.Random;

    private ScriptedInput Hands => _session.Host.Input;

    private Runtime Runtime => _session.Host.Runtime;

    /// <summary>
    /// Follows the current bounds, so points stay on screen after a resize.
    /// </summary>
    private Vector2 Anywhere => Runtime.Screen.Bounds.PointAt(new Vector2(Random.Value(), Random.Value()));

    public void DoSomething()
    {
        bool waitsForMatch = _session.TopPopup?.Name == PopupName.FindMatch && Random.Passes(ChanceToAwaitAMatch);
        (waitsForMatch ? Doze : Random.Pick(_habits))();
        // At least one frame has to pass, because callers wait for the game clock to move on.
        _session.Host.RunFrames(Random.Between(1, LongestRestFrames));
    }

    private void ToggleKey()
    {
        Key key = Random.Pick(Keys);
        // A key goes down on one call and up only when it is picked again, so several can be held
        // together for a long time.
        Runtime.Input.Post(Runtime.Input.IsHeld(key) ? InputEvent.KeyUp(key) : InputEvent.KeyDown(key));
    }

    private void MoveMouse() => Hands.MoveMouse(Anywhere);

    private void PressButton()
    {
        // With a popup open in battle the low chance doesn't apply, or the monkey would linger in
        // front of it.
        bool isFighting = _session.IsInBattle && _session.TopPopup is null;
        if ((!isFighting || Random.Passes(ChanceToPressAButtonInBattle)) && _session.Clickables() is [_, ..] points)
        {
            Click(Random.Pick(points));
        }
    }

    private void ClickAnywhere() => Click(Anywhere);

    private void Click(Vector2 point)
    {
        // ToggleKey may have left the button down, and a click needs a fresh press.
        Hands.Release(Key.LeftMouse);
        Hands.Click(point);
        if (Random.Passes(0.3f))
        {
            _session.Host.RunFrames(Random.Between(0, 8));
            // The second click lands on the same point even if the first has changed what is
            // there.
            Hands.Click(point);
        }
    }

    private void Drag() => Hands.Drag(Anywhere, Anywhere);

    private void Scroll() => Hands.Scroll(Random.Between(-5, 5));

    /// <summary>
    /// Mixes a slash, brackets, quotes, an accented letter and a surrogate pair, to try text that
    /// is awkward to parse or draw.
    /// </summary>
    private void Type() => Hands.Type("/c[red] \"ü\ud83d\ude00{X}");

    private void Resize()
    {
        (int width, int height) = Random.Pick(WindowSizes);
        Runtime.Screen.Resize(width, height);
    }

    private void StepAway()
    {
        Runtime.SetPaused(true);
        // No frames run during the pause, so the wall clock jumps by up to three minutes while the
        // game clock stands still.
        _session.Host.WallClock.Advance(TimeSpan.FromMinutes(Random.Range(0f, 3f)));
        Runtime.SetPaused(false);
    }

    /// <summary>The search for a match, and the robot's talk, lead on only when they are left alone.</summary>
    private void Doze()
    {
        if (_session.IsInHangar)
        {
            _session.Host.RunSeconds(Random.Range(0f, LongestDozeSeconds));
        }
    }

    private void FindFortune()
    {
        // Kept to the bare hangar, so that the record doesn't change under a battle or an open
        // popup.
        if (_session.IsInHangar && _session.TopPopup is null && Random.Passes(0.6f))
        {
            Fortune.Give(_session.Record, _session.Tuning, Random);
        }
    }
}
