/*
 * Checks the timing of work that belongs to a component: delayed calls, routines, awaited delays,
 * tweens and physics steps. Each test starts work on the shared Owner, moves time on by running
 * frames of the headless host, and then looks at the names collected in _done or at the recorded
 * step times. Nothing waits for real time except the test with a second thread. The owner is
 * spawned in a scene because its fate decides what happens to the pending work.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost _host = TestApplication.Start();
    private readonly List<string> _done = [];
    private readonly Owner _owner;

    public TimingTests() => _owner = _host.Runtime.Scenes.Spawn(new SceneObject("owner")).Add(new Owner());

    private FrameClock Time => _host.Runtime.Time;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Calls_routines_waits_and_tweens_end_on_time_and_in_that_order()
    {
        // One second is due on the 60th frame, so nothing may have ended after 59.
        BeginOneOfEach(seconds: 1f);

        _host.RunFrames(59);
        Assert.Empty(_done);
        _host.RunFrame();
        // The four were started in the opposite order, so this order comes from the main loop.
        Assert.Equal(["call", "routine", "await", "tween"], _done);
    }

    [Fact]
    public void At_time_scale_0_only_unscaled_and_frame_waits_go_on()
    {
        Time.Scale = 0f;
        BeginOneOfEach(seconds: 0.1f);
        _owner.StartRoutine(Routine(Wait.UnscaledSeconds(0.5f), "unscaled"));
        _owner.StartRoutine(Routine(Wait.NextFrame, "frame"));
        _owner.StartRoutine(Routine(Wait.EndOfFrame, "end"));
        _owner.StartRoutine(Routine(Wait.Until(() => _done.Contains("unscaled")), "until"));
        _owner.Animate().Unscaled().Pause(1f).Then(() => _done.Add("unscaled tween"));

        _host.RunSeconds(2f);
        Assert.Equal(["frame", "end", "unscaled", "until", "unscaled tween"], _done);
        // Physics follows scaled time, so two seconds at scale 0 bring no step.
        Assert.Empty(_owner.StepTimes);

        _done.Clear();
        Time.Scale = 1f;
        _host.RunSeconds(0.1f);
        // The four scaled waits made no progress at scale 0, and they end within the 0.1 seconds
        // that follow.
        Assert.Equal(4, _done.Count);
    }

    [Theory]
    [InlineData("disable", "call routine await tween")]
    [InlineData("deactivate", "call await tween")]
    [InlineData("stop routines", "call await tween")]
    [InlineData("destroy", "")]
    public void What_is_pending_ends_quietly_with_its_owner(string fate, string survivors)
    {
        BeginOneOfEach(seconds: 1f);
        _host.RunSeconds(0.5f);

        // Builds all four actions, but the call at the end runs only the one that fate names.
        new Dictionary<string, Action>
        {
            // The object is active again at once, yet its routine is gone for good, while the
            // other three go on.
            ["disable"] = () => _owner.Enabled = false,
            ["deactivate"] = () => _owner.SceneObject.Deactivated().SetActive(true),
            ["stop routines"] = _owner.StopAllRoutines,
            ["destroy"] = _owner.SceneObject.Destroy,
        }[fate]();
        _host.RunSeconds(1f);

        Assert.Equal(survivors, string.Join(' ', _done));
        // A wait that is cancelled with its owner must not show up as an error in the log.
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_wait_tells_a_caller_that_asks_that_it_was_cancelled()
    {
        // WasCancelled turns the cancellation into a result of true, so the task itself completes
        // successfully.
        Task<bool> outcome = _owner.Delay(10f).WasCancelled();
        _owner.SceneObject.DestroyNow();
        _host.RunFrame();

        Assert.True(outcome is { IsCompletedSuccessfully: true, Result: true });
    }

    [Fact]
    public void A_failure_in_timed_work_is_logged_once_and_harms_nothing_else()
    {
        _owner.CallAfter(0.1f, () => throw new InvalidOperationException("call"));
        _owner.StartRoutine(Routine(Wait.Until(() => throw new InvalidOperationException("routine")), "never"));
        Failing().FireAndForget();
        BeginOneOfEach(seconds: 0.1f);

        _host.RunSeconds(1f);

        // Sorted, because the order of the failures is not the point. A failure logged twice would
        // make the list longer.
        Assert.Equal(["await", "call", "routine"], _host.Errors.Select(error => error.Message).Order());
        Assert.Equal(4, _done.Count);

        async Task Failing()
        {
            await _owner.Delay(0.1f);
            throw new InvalidOperationException("await");
        }
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_on_the_main_loop()
    {
        var background = new TaskCompletionSource();
        int? resumedOn = null;
        Resume().FireAndForget();
        // The result is set on this new thread, and without a way back to the main loop the code
        // after the await could run there as well.
        new Thread(background.SetResult).Start();

        Assert.True(_host.WaitForBackground(() => resumedOn is not null));
        // The host runs its frames on the thread of the test, so that is the thread to expect.
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await background.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>
    /// One second of game time makes 50 steps of 0.02 seconds, and half the scale makes 25. A
    /// single frame of 5 seconds would owe 250 steps but makes only 12, and the rest is dropped.
    /// </summary>
    [Theory]
    [InlineData(1f / 144f, 144, 1f, 50)]
    [InlineData(0.1f, 10, 1f, 50)]
    [InlineData(0.1f, 10, 0.5f, 25)]
    [InlineData(5f, 1, 1f, 12)]
    public void Physics_steps_follow_game_time_and_drop_a_long_backlog(float frameSeconds, int frames, float scale, int steps)
    {
        (_host.FrameSeconds, Time.Scale) = (frameSeconds, scale);

        _host.RunFrames(frames);

        Assert.Equal(steps, _owner.StepTimes.Count);
        Assert.All(
            _owner.StepTimes.Zip(_owner.StepTimes.Skip(1)),
            pair => Assert.Equal(FrameClock.Step, pair.Second - pair.First, 1e-5));
    }

    [Fact]
    public void A_tweens_step_begins_where_the_last_one_ended_and_carries_its_spare_time_over()
    {
        Transform target = _owner.Transform;
        _host.FrameSeconds = 0.2f;
        _owner.Animate().Scale(target, new Vector2(3f), 0.1f).Scale(target, Vector2.Zero, 0.3f, Ease.Linear);

        _host.RunFrame();
        // The first step takes 0.1 of the frame's 0.2 seconds to reach 3. The other 0.1 is a third
        // of the second step, which starts from 3 and so arrives at 2.
        Assert.Equal(2f, target.LocalScale.X, 1e-4f);
        _host.RunFrame();
        Assert.Equal(Vector2.Zero, target.LocalScale);
    }

    /// <summary>
    /// Starts the tween first and the call last, the reverse of the order in which they should end.
    /// </summary>
    private void BeginOneOfEach(float seconds)
    {
        _owner.Animate().Pause(seconds).Then(() => _done.Add("tween"));
        Awaited().FireAndForget();
        _owner.StartRoutine(Routine(Wait.Seconds(seconds), "routine"));
        _owner.CallAfter(seconds, () => _done.Add("call"));

        async Task Awaited()
        {
            await _owner.Delay(seconds);
            _done.Add("await");
        }
    }

    /// <summary>
    /// The name is added only when the routine is resumed after its wait, so a routine that was
    /// stopped leaves no trace.
    /// </summary>
    private IEnumerable<Wait> Routine(Wait wait, string name)
    {
        yield return wait;
        _done.Add(name);
    }

    private sealed class Owner : Component
    {
        public List<double> StepTimes { get; } = [];

        protected override void OnPhysicsStep() => StepTimes.Add(Time.Now);
    }
}
