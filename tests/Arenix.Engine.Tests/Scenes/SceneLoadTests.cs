/*
 * Checks what a scene load ends, what it spares and how scenes are addressed. Two scenes are
 * registered, each with one recorder writing to the shared _calls, and the host runs for a second
 * in the first one. A load is a request that the next frame carries out, so the tests run a frame
 * before they look at the outcome.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly HeadlessHost _host;

    public SceneLoadTests()
    {
        _host = new HeadlessHost(new TestApplication(runtime =>
        {
            runtime.Scenes.Register("First", scene => scene.Add("old").Add(new HookRecorder("old", _calls)));
            runtime.Scenes.Register("Second", scene => scene.Add("new").Add(new HookRecorder("new", _calls)));
        }));
        // Lets time pass, so that SinceSceneLoad has something to go back to 0 from.
        _host.RunSeconds(1f);
    }

    private SceneManager Scenes => _host.Runtime.Scenes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_load_ends_the_old_scene_before_the_new_one_begins_and_spares_only_what_is_kept()
    {
        // Called on the child, yet it keeps the whole tree: the root "kept" is still there below.
        Scenes.Spawn(new SceneObject("kept")).AddChild("part").KeepAcrossScenes();
        // Spawns objects even while the old scene is being torn down; none may reach the new
        // scene.
        Scenes.Find<HookRecorder>()!.During = _ => Scenes.Spawn(new SceneObject("left behind"));
        _calls.Clear();

        SceneLoad load = Scenes.Load("Second");
        Assert.False(load.IsDone);
        _host.RunFrame();

        Assert.True(load.IsDone);
        Assert.Equal(["old.disable", "old.destroy", "new.inject", "new.create", "new.enable", "new.start"], _calls[..6]);
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal(0, _host.Runtime.Time.SinceSceneLoad);
    }

    [Fact]
    public void A_scene_is_loaded_by_its_place_in_the_build_order_and_an_unknown_one_is_refused_by_name()
    {
        Scenes.Load(Scenes.ActiveIndex + 1);
        _host.RunFrame();

        Assert.Equal("Second", Scenes.ActiveName);
        Assert.Contains("\"Third\"", Assert.Throws<UnknownSceneException>(() => Scenes.Load("Third")).Message);
        // Two scenes have the indexes 0 and 1, so 2 is the first one past the end.
        Assert.Throws<UnknownSceneException>(() => Scenes.Load(2));
    }
}
