using System.Runtime.InteropServices;

namespace Arenix.Engine.Scenes;

/// <summary>
/// A named node of a scene, with a transform, components and children. A new one is inert: build the whole tree, then
/// spawn it. Whatever is added to a live object comes to life at once.
/// </summary>
public sealed partial class SceneObject : ISceneMember
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private LifeStage _stage;

    /// <param name="name">For logs and tests; game code never looks an object up by it.</param>
    /// <param name="transform">A special kind of transform, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
    }

    public string Name { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The physics layer, 0 to 31. Children don't inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _components.ForEach(static component => component.OnLayerChanged());
            }
        }
    }

    /// <summary>The object's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is live, and it and everything above it are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether the object has been spawned, and its destruction has not begun.</summary>
    public bool IsLive => _stage == LifeStage.Live;

    public bool IsDestroyed => _stage == LifeStage.Destroyed;

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>The children without an interface call for each, for hot walks that leave the tree as it is.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsLive)
        {
            LifeCycle.BringToLife(component);
        }

        return component;
    }

    public SceneObject AddChild(string name, Vector2 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        return AddChild(child);
    }

    /// <summary>Takes an object as the last child, with its local placement as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>
    /// Moves the object to the end of another parent's children, or with none to the top of the scene. Nothing leaves a tree
    /// whose destruction has begun, and what enters one ends with it.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        ThrowUnlessCanBeUnder(parent);
        if (_stage == LifeStage.Dying)
        {
            return;
        }

        Placement placement = Transform.WorldPlacement;
        Unlink();
        Link(parent);
        Transform.Reparented(keepWorldPlacement ? placement : null);

        if (parent is { _stage: LifeStage.Dying })
        {
            AdvanceTo(LifeStage.Dying);
            LifeCycle.Refresh(this);
        }
        else if (IsLive)
        {
            NotifyAncestryChanged();
            LifeCycle.Refresh(this);
        }
        else if (parent is { IsLive: true })
        {
            LifeCycle.BringToLife(this);
        }
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
        {
            return;
        }

        IsActive = isActive;
        Parent?.Transform.OnChildrenChanged();
        if (IsLive)
        {
            LifeCycle.Refresh(this);
        }
    }

    /// <summary>Lets the tree that this object belongs to outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.SurvivesSceneLoads = true;

    /// <summary>Destroys the object and all under it at the end of the frame. Until then it exists and runs.</summary>
    public void Destroy() => Runtime.Current.Scenes.MarkForDestruction(this);

    public void DestroyNow()
    {
        if (_stage < LifeStage.Dying)
        {
            LifeCycle.Destroy(this);
        }
    }

    public override string ToString() => Path;

    internal void AdvanceTo(LifeStage stage)
    {
        _stage = stage > _stage ? stage : _stage;
        foreach (SceneObject child in _children)
        {
            child.AdvanceTo(stage);
        }
    }

    internal void RefreshActivity()
    {
        IsActiveInHierarchy = IsLive && IsActive && (Parent?.IsActiveInHierarchy ?? true);
        _children.ForEach(static child => child.RefreshActivity());
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void Unlink()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.Transform.OnChildrenChanged();
        }
        else if (_stage != LifeStage.Building)
        {
            Runtime.Current.Scenes.RemoveRoot(this);
        }
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            parent.Transform.OnChildrenChanged();
        }
        else if (IsLive)
        {
            Runtime.Current.Scenes.AddRoot(this);
        }
    }

    private void ThrowUnlessCanBeUnder(SceneObject? parent)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"Can't put {this} under {parent}: one of them is destroyed.");
        }

        if (parent is not null && parent.IsOrIsUnder(this))
        {
            throw new InvalidOperationException($"Can't put {this} under itself.");
        }
    }

    private void NotifyAncestryChanged()
    {
        _components.ForEach(static component => component.OnAncestryChanged());
        _children.ForEach(static child => child.NotifyAncestryChanged());
    }
}
