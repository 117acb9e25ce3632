namespace Arenix.Engine.Physics;

/// <summary>Every collider in the simulation, by layer. Queries and triggers search here and never in the solver.</summary>
internal sealed class ColliderIndex
{
    private readonly LayerIndex[] _layers = [.. Enumerable.Range(0, LayerTable.Capacity).Select(_ => new LayerIndex())];
    private readonly List<Collider> _candidates = [];

    public IEnumerable<Collider> All => _layers.SelectMany(layer => layer.Colliders);

    public LayerIndex this[int layer] => _layers[layer];

    /// <summary>The colliders that a sweep may touch, in a list that the next search reuses.</summary>
    public List<Collider> Near(in Sweep sweep, LayerMask mask)
    {
        _candidates.Clear();
        for (uint bits = mask.Bits; bits != 0; bits &= bits - 1)
        {
            _layers[BitOperations.TrailingZeroCount(bits)].Collect(sweep, _candidates);
        }

        return _candidates;
    }

    public void ForgetLastSearch() => _candidates.Clear();
}
