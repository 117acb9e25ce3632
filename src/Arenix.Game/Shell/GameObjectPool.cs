namespace Arenix.Game.Shell;

/// <summary>Hands out and takes back objects made from one template. They are its children, and die with it.</summary>
public sealed class GameObjectPool : Component
{
    private readonly Template _template;
    private readonly ObjectPool<SceneObject> _pool;

    /// <param name="template">What the objects are made from.</param>
    /// <param name="capacity">The room for idle objects to begin with.</param>
    /// <param name="maxSize">The most idle objects to keep, at least 1.</param>
    public GameObjectPool(Template template, int capacity, int maxSize)
    {
        _template = template;
        _pool = new ObjectPool<SceneObject>(CreateItem, capacity, maxSize)
        {
            OnHandOut = item => item.SetActive(true),
            OnReturn = item => item.SetActive(false),
            OnDiscard = item => item.Destroy(),
            IsUsable = item => item.Exists(),
        };
    }

    /// <summary>Called once for each object that the pool makes.</summary>
    public Action<SceneObject>? ItemCreated { get; set; }

    /// <summary>An active object: the one returned last, or else a new one.</summary>
    public SceneObject GetItem() => _pool.Get();

    /// <summary>Deactivates an object and keeps it, or destroys it when the pool is full. Return an object only once.</summary>
    public void ReturnItem(SceneObject item) => _pool.Return(item);

    private SceneObject CreateItem()
    {
        SceneObject item = _template();
        item.SetParent(SceneObject, keepWorldPlacement: true);
        ItemCreated?.Invoke(item);
        return item;
    }
}
