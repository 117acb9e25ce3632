namespace Arenix.Engine.Physics;

/// <summary>The names of the physics layers, and which of them meet. Layer 0 is "Default", and at first all pairs meet.</summary>
public sealed class LayerTable
{
    internal const int Capacity = 32;

    private readonly List<string> _names = ["Default"];
    private readonly LayerMask[] _partners = [.. Enumerable.Repeat(LayerMask.All, Capacity)];
    private LayerMask _inUse = LayerMask.Of(0);

    internal LayerTable()
    {
    }

    internal event Action? Changed;

    /// <summary>The layer of that name. An unknown name throws.</summary>
    public int this[string name] =>
        _names.IndexOf(name) is >= 0 and int layer ? layer : throw new KeyNotFoundException($"There is no layer \"{name}\".");

    /// <summary>Gives the next free layer a name, unless one has it already, and answers its number.</summary>
    public int Define(string name)
    {
        if (!_names.Contains(name))
        {
            if (_names.Count == Capacity)
            {
                throw new InvalidOperationException($"Can't define the layer \"{name}\": all {Capacity} are taken.");
            }

            _names.Add(name);
        }

        return this[name];
    }

    /// <summary>The layer's name; empty when it has none.</summary>
    public string NameOf(int layer) => layer >= 0 && layer < _names.Count ? _names[layer] : "";

    public LayerMask Mask(params ReadOnlySpan<string> names)
    {
        LayerMask mask = LayerMask.None;
        foreach (string name in names)
        {
            mask |= LayerMask.Of(this[name]);
        }

        return mask;
    }

    /// <summary>Says whether colliders of two layers collide and trigger each other, including those that exist.</summary>
    public void SetCollision(int a, int b, bool collide)
    {
        _partners[a] = collide ? _partners[a] | LayerMask.Of(b) : _partners[a].Except(LayerMask.Of(b));
        _partners[b] = collide ? _partners[b] | LayerMask.Of(a) : _partners[b].Except(LayerMask.Of(a));
        Changed?.Invoke();
    }

    internal LayerMask PartnersOf(int layer) => _partners[layer];

    /// <summary>Whether the layer meets any that has a name or has had a collider. The spare ones don't count.</summary>
    internal bool HasPartners(int layer) => (_partners[layer].Bits & (_inUse.Bits | (uint)((1L << _names.Count) - 1))) != 0;

    internal void MarkInUse(int layer)
    {
        if (!_inUse.Contains(layer))
        {
            _inUse |= LayerMask.Of(layer);
            Changed?.Invoke();
        }
    }
}
