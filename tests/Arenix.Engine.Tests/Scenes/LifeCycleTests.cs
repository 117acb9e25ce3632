/*
 * Pins down the order in which the hooks of components run as objects are spawned, switched,
 * destroyed and shut down. Recorders made by Recorded write into the one list _calls, and
 * AssertCalls compares that list as a whole and then empties it, so each call covers what happened
 * since the last. The frame length equals the physics step, so a frame brings one step hook per
 * active component.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = TestApplication.Start();
    private readonly List<string> _calls = [];

    public LifeCycleTests() => _host.FrameSeconds = FrameClock.Step;

    private SceneManager Scenes => _host.Runtime.Scenes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tree_goes_through_each_stage_whole_before_the_next()
    {
        SceneObject tree = Recorded("a");
        // Nothing is recorded while the tree is being built; hooks begin with the spawn.
        tree.AddChild(Recorded("b"));
        Assert.Empty(_calls);

        Scenes.Spawn(tree);
        AssertCalls("a.inject b.inject a.create b.create a.enable b.enable");
        _host.RunFrame();
        AssertCalls("a.start b.start a.step b.step a.frame b.frame a.late b.late");
        tree.DestroyNow();
        AssertCalls("a.disable b.disable a.destroy b.destroy");
    }

    [Fact]
    public void An_inactive_object_is_injected_at_once_but_created_and_started_only_once_it_is_active()
    {
        SceneObject sleeper = Scenes.Spawn(Recorded("a").Deactivated());
        // This one is destroyed without ever having been active, so it hears neither create nor
        // destroy.
        Scenes.Spawn(Recorded("never").Deactivated()).DestroyNow();
        _host.RunFrame();
        AssertCalls("a.inject never.inject");

        for (int i = 0; i < 2; i++)
        {
            sleeper.SetActive(true);
            _host.RunFrame();
            sleeper.SetActive(false);
        }

        // The second round repeats enable and disable, but not create and start.
        AssertCalls("a.create a.enable a.start a.step a.frame a.late a.disable a.enable a.step a.frame a.late a.disable");
    }

    [Fact]
    public void What_a_hook_spawns_starts_before_its_first_hook_and_what_a_hook_destroys_misses_its_turn()
    {
        HookRecorder first = Scenes.Spawn(Recorded("a")).Get<HookRecorder>();
        SceneObject victim = Scenes.Spawn(Recorded("b"));
        _host.RunFrame();
        _calls.Clear();

        first.During = hook =>
        {
            if (hook == "frame")
            {
                // Destroyed while its own frame hook is still due, so "b.frame" must not appear.
                victim.DestroyNow();
                Scenes.Spawn(Recorded("c"));
            }
        };
        _host.RunFrame();

        // The newcomer c is started in the same frame and joins the late hooks, but gets no frame
        // hook until the next frame.
        AssertCalls("a.step b.step a.frame b.disable b.destroy c.inject c.create c.enable c.start a.late c.late");
    }

    [Fact]
    public void A_destroyed_object_and_its_parts_count_as_none_from_the_end_of_the_frame()
    {
        SceneObject parent = Scenes.Spawn(new SceneObject("parent"));
        SceneObject child = parent.AddChild(Recorded("child"));
        // Covers a parent, a child, a transform and a component, as all of them must stop existing
        // together.
        ISceneMember[] members = [parent, child, child.Transform, child.Get<HookRecorder>()];

        parent.Destroy();
        // Asking twice must do no more than asking once, which the single "child.destroy" below
        // confirms.
        parent.Destroy();
        Assert.All(members, member => Assert.True(member.Exists()));

        _host.RunFrame();
        Assert.All(members, member => Assert.False(member.Exists()));
        Assert.Null(Scenes.Find<HookRecorder>(includeInactive: true));
        Assert.Single(_calls, "child.destroy");
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // AddChild gives back the child, so Root is needed to get to the parent again.
        SceneObject tree = new SceneObject("parent").AddChild(Recorded("a")).Root;
        tree.AddChild(Recorded("b"));
        Scenes.Spawn(tree).GetInChildren<HookRecorder>().During =
            hook => _ = hook == "frame" ? throw new InvalidOperationException() : 0;

        _host.RunFrame();

        Assert.Contains("parent/a", Assert.Single(_host.Errors).Context);
        // "a.frame" was recorded before its hook threw. After that b still has its turn, and a
        // itself goes on to its late hook.
        Assert.Equal(["a.frame", "b.frame", "a.late", "b.late"], _calls[^4..]);
    }

    [Fact]
    public void Listeners_hear_a_pause_once_and_the_quit_before_anything_is_destroyed()
    {
        Scenes.Spawn(Recorded("a"));
        Scenes.Spawn(Recorded("b"));
        _calls.Clear();

        _host.Runtime.SetPaused(true);
        _host.Runtime.SetPaused(true);
        // Losing focus is reported to all before the pause, and the second SetPaused(true) adds
        // nothing.
        AssertCalls("a.focus=False b.focus=False a.pause=True b.pause=True");
        // Dispose of this class disposes the host once more, so a repeated call has to be
        // harmless.
        _host.Dispose();
        AssertCalls("a.quit b.quit a.disable b.disable a.destroy b.destroy");
    }

    [Fact]
    public void The_order_of_hooks_survives_heavy_coming_and_going()
    {
        List<SceneObject> objects = [.. Enumerable.Range(0, 9).Select(i => Scenes.Spawn(Recorded($"{i}")))];
        _host.RunFrame();
        // Leaves 1, 4 and 7 of the nine objects. With 4 switched off below, 1 and 7 must still run
        // in the order they were spawned.
        objects.Where((_, i) => i % 3 != 1).ToList().ForEach(gone => gone.DestroyNow());
        _host.RunFrame();
        objects[4].SetActive(false);
        _calls.Clear();

        _host.RunFrame();

        AssertCalls("1.step 7.step 1.frame 7.frame 1.late 7.late");
    }

    private SceneObject Recorded(string name) => new SceneObject(name).Add(new HookRecorder(name, _calls)).SceneObject;

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
