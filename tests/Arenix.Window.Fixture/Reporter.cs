/*
 * Turns what reaches the engine from outside into log lines that a test can wait for. Pausing and
 * quitting are logged as the host reports them, while input is gathered once a frame in OnFrame
 * and worded by Describe.
 */
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;

namespace Arenix.Window.Fixture;

/// <summary>Logs what the host tells the engine.</summary>
internal sealed class Reporter : Component, IApplicationListener
{
    public void OnPauseChanged(bool isPaused) =>
        Log.Info($"{(isPaused ? "pause" : "resume")} at frame {Runtime.Current.Time.FrameCount}");

    public void OnQuit() => Log.Info("quit");

    protected override void OnFrame()
    {
        // Mouse moves are left out, so they can't swamp the log.
        foreach (InputEvent next in Runtime.Current.Input.Events.Where(next => next.Kind != InputEventKind.MouseMove))
        {
            Log.Info($"input: {next.Kind} {Describe(next)}");
        }
    }

    /// <summary>
    /// The first match wins, so text and scrolling are told by their kind before any key is looked
    /// at. A mouse button's position comes from the input's current state, not from the event.
    /// </summary>
    private static string Describe(InputEvent next) => next switch
    {
        { Kind: InputEventKind.Text } => $"{next.Character}",
        { Kind: InputEventKind.Scroll } => $"{next.Notches}",
        { Kind: InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp } =>
            $"{Vector2.Round(next.Position)}",
        { Key: Key.LeftMouse or Key.RightMouse } => $"{next.Key} {Vector2.Truncate(Runtime.Current.Input.MousePosition)}",
        _ => $"{next.Key}",
    };
}
