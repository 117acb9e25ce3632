namespace Arenix.Engine;

/// <summary>Keeps idle objects for reuse, and hands out the one returned last first.</summary>
public sealed class ObjectPool<T>
    where T : class
{
    private readonly Func<T> _create;
    private readonly Stack<T> _idle;
    private readonly int _maxSize;

    /// <param name="create">Makes an object when none is idle.</param>
    /// <param name="capacity">The room for idle objects to begin with.</param>
    /// <param name="maxSize">The most idle objects to keep; further ones are discarded.</param>
    public ObjectPool(Func<T> create, int capacity, int maxSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSize);
        (_create, _idle, _maxSize) = (create, new Stack<T>(capacity), maxSize);
    }

    public Action<T>? OnHandOut { get; init; }

    public Action<T>? OnReturn { get; init; }

    public Action<T>? OnDiscard { get; init; }

    /// <summary>Whether an idle object can still be handed out. One that can't is forgotten.</summary>
    public Predicate<T>? IsUsable { get; init; }

    public T Get()
    {
        T item = TakeIdle() ?? _create();
        OnHandOut?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        OnReturn?.Invoke(item);
        if (_idle.Count < _maxSize)
        {
            _idle.Push(item);
        }
        else
        {
            OnDiscard?.Invoke(item);
        }
    }

    private T? TakeIdle()
    {
        while (_idle.TryPop(out T? item))
        {
            if (IsUsable?.Invoke(item) ?? true)
            {
                return item;
            }
        }

        return null;
    }
}
