using Arenix.Engine.Injection;
using Arenix.Engine.Timing;

namespace Arenix.Engine.Scenes;

/// <summary>Holds the live objects, loads one scene at a time, and spawns and finds objects in it.</summary>
public sealed class SceneManager
{
    private readonly FrameClock _clock;
    private readonly OrderedDictionary<string, Action<SceneBuilder>> _scenes = [];
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<ISceneMember> _marked = [];
    private SceneLoad? _pendingLoad;

    internal SceneManager(FrameClock clock)
    {
        _clock = clock;
        Container = new Container(this);
    }

    /// <summary>Raised between the end of one scene and the building of the next.</summary>
    internal event Action? Unloaded;

    /// <summary>The scenes' names in build order.</summary>
    public IReadOnlyList<string> Names => _scenes.Keys;

    /// <summary>The build index of the loaded scene; -1 before the first load.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public string? ActiveName => ActiveIndex < 0 ? null : Names[ActiveIndex];

    /// <summary>How many scenes have been loaded, a scene loaded again counting each time.</summary>
    public int LoadCount { get; private set; }

    /// <summary>The loaded scene's bindings, from which everything that comes to life is injected.</summary>
    public Container Container { get; private set; }

    /// <summary>True while a scene's objects are being destroyed, for a load or for the quit.</summary>
    public bool IsUnloading { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Adds a scene at the end of the build order.</summary>
    public void Register(string name, Action<SceneBuilder> build) => _scenes.Add(name, build);

    /// <summary>Asks for a scene. Of several requests in one frame the last one is loaded, and all are then done.</summary>
    public SceneLoad Load(string name) =>
        _scenes.ContainsKey(name) ? Load(_scenes.IndexOf(name)) : throw new UnknownSceneException(name, Names);

    /// <inheritdoc cref="Load(string)"/>
    public SceneLoad Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _scenes.Count)
        {
            throw new UnknownSceneException($"#{buildIndex}", Names);
        }

        _pendingLoad ??= new SceneLoad(buildIndex);
        _pendingLoad.BuildIndex = buildIndex;
        return _pendingLoad;
    }

    /// <summary>Builds a template and brings it to life, placed in its parent's space as the template says.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template(), parent);

    /// <summary>Builds a template and brings it to life at a world position.</summary>
    public SceneObject Spawn(Template template, Vector2 position, SceneObject? parent = null)
    {
        SceneObject tree = template();
        tree.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        return Spawn(tree, parent);
    }

    /// <summary>Brings a tree to life that the caller has built and set up.</summary>
    public SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is not null)
        {
            return parent.AddChild(tree);
        }

        _roots.Add(tree);
        LifeCycle.BringToLife(tree);
        return tree;
    }

    /// <summary>The first component of a type in scene order, which begins with the objects kept from earlier scenes.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (SceneObject root in _roots)
        {
            if ((includeInactive || root.IsActive) && root.FindInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        foreach (SceneObject root in _roots)
        {
            if (includeInactive || root.IsActive)
            {
                root.CollectInChildren(matches, includeInactive);
            }
        }

        return matches;
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void MarkForDestruction(ISceneMember member) => _marked.Enqueue(member);

    internal void DestroyMarked()
    {
        while (_marked.TryDequeue(out ISceneMember? member))
        {
            if (member is SceneObject sceneObject)
            {
                sceneObject.DestroyNow();
            }
            else if (member is Component { IsDestroyed: false } component)
            {
                LifeCycle.Destroy(component);
            }
        }
    }

    internal void CompletePendingLoad()
    {
        if (_pendingLoad is not { } load)
        {
            return;
        }

        _pendingLoad = null;
        Unload(root => !root.SurvivesSceneLoads);
        Unloaded?.Invoke();
        ActiveIndex = load.BuildIndex;
        LoadCount++;
        Container = new Container(this);
        _clock.MarkSceneLoaded();
        Guard.Run(_scenes.GetAt(ActiveIndex).Value, Compose, ActiveName);
        load.IsDone = true;
    }

    internal void DestroyEverything()
    {
        Unload(root => !root.SurvivesSceneLoads);
        Unload(_ => true);
    }

    private void Compose(Action<SceneBuilder> build)
    {
        var builder = new SceneBuilder();
        build(builder);
        _roots.AddRange(builder.Roots);
        foreach (SceneInstaller installer in builder.Roots.SelectMany(root => root.FindAllInChildren<SceneInstaller>()))
        {
            installer.Install(Container);
        }

        Container.CreateSingles();
        LifeCycle.BringToLife([.. builder.Roots]);
    }

    private void Unload(Predicate<SceneObject> shouldGo)
    {
        IsUnloading = true;

        // A dying object may spawn others, and those must not leak into the next scene.
        while (_roots.FindAll(shouldGo) is [_, ..] doomed)
        {
            LifeCycle.Destroy([.. doomed]);
        }

        IsUnloading = false;
    }
}
