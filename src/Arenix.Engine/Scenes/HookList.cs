namespace Arenix.Engine.Scenes;

/// <summary>The components that receive one hook, in the order they joined. It may change while it is walked.</summary>
internal sealed class HookList
{
    private readonly List<Component?> _slots = [];
    private readonly Dictionary<Component, int> _slotOf = [];

    public void Add(Component component)
    {
        if (_slotOf.TryAdd(component, _slots.Count))
        {
            _slots.Add(component);
        }
    }

    public void Remove(Component component)
    {
        if (_slotOf.Remove(component, out int slot))
        {
            _slots[slot] = null;
        }
    }

    /// <summary>Calls the components that were listed when the walk began and still are at their turn.</summary>
    public void ForEach(Action<Component> call)
    {
        CloseGaps();
        int count = _slots.Count;
        for (int i = 0; i < count; i++)
        {
            if (_slots[i] is { } component)
            {
                Guard.Run(component, call, component);
            }
        }
    }

    private void CloseGaps()
    {
        // A gap costs one null test a walk; closing it renumbers everything behind it. So wait until there are many.
        if (_slots.Count <= 2 * _slotOf.Count)
        {
            return;
        }

        _slots.RemoveAll(static component => component is null);
        for (int i = 0; i < _slots.Count; i++)
        {
            _slotOf[_slots[i]!] = i;
        }
    }
}
