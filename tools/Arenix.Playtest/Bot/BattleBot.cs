/*
 * Turns the decisions of Tactics into scripted key presses and mouse moves. At each glance, Play
 * queues a new intent with the time at which it falls due, then carries out whatever is due by
 * now. Between intents the keys stay as the last one left them, so LetGo has to be called at the
 * end.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;

namespace Arenix.Playtest.Bot;

/// <summary>Plays a battle by keys and mouse, within a person's limits: it acts a moment late, and aims roughly.</summary>
internal sealed class BattleBot(GameSession session, Reflexes reflexes)
{
    private const double GlanceInterval = 0.1;

    private readonly Tactics _tactics = new(session, reflexes);
    private readonly Queue<(double DueAt, Intent Intent)> _onTheWay = [];
    private double _nextGlance;

    private ScriptedInput Hands => session.Host.Input;

    /// <summary>Call before each frame.</summary>
    public void Play()
    {
        if (session.Seconds >= _nextGlance)
        {
            _nextGlance = session.Seconds + GlanceInterval;
            _onTheWay.Enqueue((session.Seconds + reflexes.ReactionTime, _tactics.Decide()));
        }

        // Only the front of the queue is checked, so intents are carried out in the order they
        // were decided. With a reaction time of 0.3, a glance at second 2.0 moves the hands at
        // 2.3.
        while (_onTheWay.TryPeek(out (double DueAt, Intent Intent) next) && next.DueAt <= session.Seconds)
        {
            CarryOut(_onTheWay.Dequeue().Intent);
        }
    }

    /// <summary>
    /// The default intent has no movement, grenade or target, so it releases all five keys and
    /// leaves the pointer where it is.
    /// </summary>
    public void LetGo() => CarryOut(default);

    private void CarryOut(Intent intent)
    {
        SetKey(Key.A, intent.Move.X < 0f);
        SetKey(Key.D, intent.Move.X > 0f);
        SetKey(Key.S, intent.Move.Y < 0f);
        SetKey(Key.W, intent.Move.Y > 0f);
        SetKey(Key.G, intent.ThrowsGrenade);
        if (intent.AimAt is { } target && Camera.Main is { } camera)
        {
            // Each intent draws a new error, up to PointerError away from the target on the
            // screen. The clamp keeps the pointer within the screen.
            Vector2 pointer = camera.WorldToScreen(target) + (session.Random.InsideUnitCircle() * reflexes.PointerError);
            Hands.MoveMouse(Vector2.Clamp(pointer, Vector2.Zero, session.Host.Runtime.Screen.Size));
        }
    }

    private void SetKey(Key key, bool isDown)
    {
        // Sends changes only, so a key wanted by several intents in a row is held without a break.
        if (isDown == session.Host.Runtime.Input.IsHeld(key))
        {
            return;
        }

        if (isDown)
        {
            Hands.Hold(key);
        }
        else
        {
            Hands.Release(key);
        }
    }
}
