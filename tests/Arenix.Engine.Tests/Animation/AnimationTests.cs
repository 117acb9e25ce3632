/*
 * Plays clips on one scene object in a headless host and checks the position that they leave it
 * in. ClipPlayer is tested for speed, reversal and looping, Animator for flags, triggers, fades
 * and its errors. Time moves only when a test runs the host, mostly through AssertXAfter, so the
 * expected values can be worked out by hand. Later steps in a test build on the pose and time that
 * earlier ones left.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private const float Tolerance = 0.01f;

    private readonly HeadlessHost _host = TestApplication.Start();
    private readonly SceneObject _target;

    public AnimationTests() => _target = _host.Runtime.Scenes.Spawn(new SceneObject("Target"));

    // A new channel each time: those of one property must blend all the same.
    private Channel X => Channel.X(_target.Transform);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(1.5f, 3f)]
    [InlineData(2.5f, 5f)]
    [InlineData(9f, 8f)]
    public void A_track_eases_between_its_keys_and_holds_beyond_them(float time, float expected)
    {
        // The third key's ease shapes the stretch that leads to it: at 2.5, halfway, InQuad gives
        // 0.25, so X is 4 + 0.25 × 4 = 5. The stretch before it is linear, with 3 at 1.5.
        new AnimationClip("clip", 4f).Track(X, (1, 2), (2, 4), (3f, 8f, Ease.InQuad)).Sample(time);

        Assert.Equal(expected, _target.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_reversed_clip_runs_back_from_where_it_stands_and_a_finished_one_starts_over()
    {
        ClipPlayer player = _target.Add(new ClipPlayer(new AnimationClip("press", 1f).Track(X, 0f, 10f)));
        AssertXAfter(0.6f, 6f);

        // Twice the speed backwards: 0.1 seconds take 0.2 off the clip's 0.6, which leaves X at 4.
        // The next second runs past the start, where the clip stops at 0.
        player["press"].Speed = -2f;
        player.Play();
        AssertXAfter(0.1f, 4f);
        AssertXAfter(1f, 0f);
        Assert.False(player.IsPlaying);

        // A clip that finished in reverse starts over from its end, so X is 10 - 2 = 8 after 0.1
        // seconds. Stop then leaves the pose as it is.
        player.Play();
        AssertXAfter(0.1f, 8f);
        player.Stop();
        AssertXAfter(1f, 8f);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 2.5f)]
    public void Only_unscaled_loops_go_round_in_a_pause(bool isUnscaled, float expected)
    {
        AnimationClip Loop(Channel channel) => new AnimationClip("loop", 1f, isLooping: true).Track(channel, 0f, 10f);
        // The player moves X and the animator Y, so the two don't disturb each other and one run
        // checks both.
        _target.Add(new ClipPlayer(Loop(X)) { IsUnscaled = isUnscaled });
        _target.Add(new Animator(Loop(Channel.Y(_target.Transform))) { IsUnscaled = isUnscaled });
        _host.Runtime.Time.Scale = 0f;

        // An unscaled loop of one second is 0.25 into its second round, at 2.5. A scaled one
        // doesn't move, as the time scale is 0.
        AssertXAfter(1.25f, expected);
        Assert.Equal(expected, _target.Transform.LocalPosition.Y, Tolerance);
    }

    [Fact]
    public void Flags_cross_fade_from_the_present_pose_and_the_earlier_transition_wins()
    {
        Animator animator = AddWalker();

        animator.SetFlag("Walk", true);
        AssertXAfter(0.5f, 5f);
        // Walk is still set, but the transition for Fly was added first and wins. The fade starts
        // from the present 5, not from walk's full 10: halfway to -10 that is -2.5.
        animator.SetFlag("Fly", true);
        AssertXAfter(0.5f, -2.5f);
        AssertXAfter(1f, -10f);
        Assert.Equal("fly", animator.CurrentState);

        // Both flags are cleared before the next frame, or the walk transition would take over
        // from fly. The way to idle has no fade, so 0.1 seconds are enough.
        animator.SetFlag("Fly", false);
        animator.SetFlag("Walk", false);
        AssertXAfter(0.1f, 0f);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_waits_for_its_state_is_used_once_and_is_forgotten_by_a_rebind()
    {
        AnimationClip hit = new AnimationClip("hit", 1f).Track(X, 4f, 2f);
        var animator = new Animator(new("off"), new AnimationClip("on").Track(X, 1f), hit);
        _target.Add(animator.WhenTriggered("Hit", to: "hit", from: "on").WhenFinished("hit", to: "on"));

        // The animator is still in "off", which the transition doesn't leave from, so the trigger
        // stays pending and X stays 0.
        animator.SetTrigger("Hit");
        AssertXAfter(1f, 0f);
        animator.Play("on");
        // The pending trigger fires once "on" plays, and "hit" is halfway from 4 to 2. A second
        // later it has finished and returned to "on" at 1; an unused trigger would have started it
        // again.
        AssertXAfter(0.5f, 3f);
        AssertXAfter(1f, 1f);

        animator.SetTrigger("Hit");
        // Returns to the first state and drops the pending trigger. Had it survived, the last
        // assertion would find 3, halfway through "hit", and not 1.
        animator.Rebind();
        AssertXAfter(0f, 0f);
        animator.Play("on");
        AssertXAfter(0.5f, 1f);
    }

    [Fact]
    public void Unknown_names_and_keys_out_of_order_throw()
    {
        Animator animator = AddWalker();

        // Names are case-sensitive, and flags, triggers and states are kept apart: "walk" is a
        // state but no flag, and "Walk" is a flag but neither a trigger nor a state.
        Assert.Throws<KeyNotFoundException>(() => animator.SetFlag("walk", true));
        Assert.Throws<KeyNotFoundException>(() => animator.SetTrigger("Walk"));
        Assert.Throws<KeyNotFoundException>(() => animator.Play("Walk"));
        Assert.Throws<ArgumentException>(() => new AnimationClip("clip", 1f).Track(X, (1f, 0f), (0f, 1f)));
    }

    [Fact]
    public void Driving_an_animator_allocates_nothing()
    {
        Animator animator = AddWalker();
        void Drive()
        {
            for (int frame = 0; frame < 100; frame++)
            {
                // Ten frames on and ten off, so that the measured run starts transitions both into
                // and out of "fly".
                animator.SetFlag("Fly", frame % 20 < 10);
                _host.RunFrame();
            }

            animator.Rebind();
        }

        // A first run absorbs what is allocated only once, so the second one measures steady use.
        Drive();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Drive();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The order of the calls is the order of precedence, so Fly comes before Walk. "idle" has no
    /// track, and X returns to 0 in it.
    /// </summary>
    private Animator AddWalker() => _target.Add(
        new Animator(new("idle"), new AnimationClip("walk").Track(X, 10f), new AnimationClip("fly").Track(X, -10f))
            .WhenFlag("Fly", true, to: "fly", fade: 1f)
            .WhenFlag("Walk", true, to: "walk", fade: 1f)
            .WhenFlag("Walk", false, to: "idle"));

    /// <summary>
    /// The seconds count from the previous call, not from the start of the test.
    /// </summary>
    private void AssertXAfter(float seconds, float expected)
    {
        _host.RunSeconds(seconds);
        Assert.Equal(expected, _target.Transform.LocalPosition.X, Tolerance);
    }
}
