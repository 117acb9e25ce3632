/*
 * Turns the hooks a component receives into text, so that tests can compare their order. The
 * overrides and listener methods pass a hook name to Record, which adds an entry to the list and
 * then calls During. Recorders given the same list share one timeline.
 */
using Arenix.Engine.Injection;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Tests.Scenes;

/// <summary>Writes each hook it receives into a shared list, as "name.hook".</summary>
internal sealed class HookRecorder(string name, List<string> calls) : Component, IApplicationListener
{
    /// <summary>Runs within each hook, after it has been recorded.</summary>
    public Action<string>? During { get; set; }

    [Inject]
    public void Construct() => Record("inject");

    public void OnFocusChanged(bool hasFocus) => Record($"focus={hasFocus}");

    public void OnPauseChanged(bool isPaused) => Record($"pause={isPaused}");

    public void OnQuit() => Record("quit");

    protected override void OnCreate() => Record("create");

    protected override void OnEnable() => Record("enable");

    protected override void OnStart() => Record("start");

    protected override void OnPhysicsStep() => Record("step");

    protected override void OnFrame() => Record("frame");

    protected override void OnLateFrame() => Record("late");

    protected override void OnDisable() => Record("disable");

    protected override void OnDestroy() => Record("destroy");

    private void Record(string hook)
    {
        // Added before During runs, so the entry stays even if During throws, and hooks that
        // During sets off are listed after it.
        calls.Add($"{name}.{hook}");
        During?.Invoke(hook);
    }
}
