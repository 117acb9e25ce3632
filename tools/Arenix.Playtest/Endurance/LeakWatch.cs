using QModules.EventsManager;

namespace Arenix.Playtest.Endurance;

/// <summary>Finds what outlives its scene.</summary>
internal sealed class LeakWatch(SceneManager scenes)
{
    private readonly List<WeakReference[]> _scenes = [];

    public static IEnumerable<object> StaleListeners =>
        EventBus.singleton.GetListeners().Where(listener => listener is ISceneMember { IsDestroyed: true });

    /// <summary>Notes the loaded scene, which must be left before <see cref="CountRetainedScenes"/>.</summary>
    public void WatchScene() => _scenes.Add([.. scenes.Roots.Select(root => new WeakReference(root))]);

    /// <summary>Each component holds its whole tree, so a scene's roots tell for all that is in it.</summary>
    public int CountRetainedScenes()
    {
        GC.Collect();
        _scenes.RemoveAll(roots => !roots.Any(root => root.Target is SceneObject { IsDestroyed: true }));
        return _scenes.Count;
    }
}
