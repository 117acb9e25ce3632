namespace Arenix.Engine.Physics;

/// <summary>
/// The colliders of one layer with their bounding circles, in flat arrays that are scanned several at a time. Unlike a
/// tree it costs next to nothing to keep up when everything moves in every step.
/// </summary>
internal sealed class LayerIndex
{
    // A multiple of every vector width, so that the last load of a scan stays inside the arrays.
    private const int FirstCapacity = 64;

    // Keeps rounding from dropping a collider that the exact test would accept.
    private const float Slack = 0.01f;

    private readonly List<Collider> _colliders = [];
    private float[] _x = new float[FirstCapacity];
    private float[] _y = new float[FirstCapacity];
    private float[] _reach = new float[FirstCapacity];

    public IReadOnlyList<Collider> Colliders => _colliders;

    public void Add(Collider collider)
    {
        if (_colliders.Count == _x.Length)
        {
            Array.Resize(ref _x, 2 * _colliders.Count);
            Array.Resize(ref _y, _x.Length);
            Array.Resize(ref _reach, _x.Length);
        }

        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
        Update(collider);
    }

    public void Remove(Collider collider)
    {
        Collider last = _colliders[^1];
        last.Slot = collider.Slot;
        _colliders[last.Slot] = last;
        Update(last);
        _colliders.RemoveAt(_colliders.Count - 1);
    }

    public void Update(Collider collider)
    {
        RoundedBox shape = collider.WorldShape;
        _x[collider.Slot] = shape.Center.X;
        _y[collider.Slot] = shape.Center.Y;
        _reach[collider.Slot] = shape.Reach + Slack;
    }

    /// <summary>Appends the colliders whose bounding circles the sweep touches.</summary>
    public void Collect(in Sweep sweep, List<Collider> found)
    {
        Vector<float> originX = new(sweep.Origin.X), originY = new(sweep.Origin.Y);
        Vector<float> directionX = new(sweep.Direction.X), directionY = new(sweep.Direction.Y);
        Vector<float> length = new(sweep.Length), radius = new(sweep.Radius);
        for (int first = 0; first < _colliders.Count; first += Vector<float>.Count)
        {
            Vector<float> x = new Vector<float>(_x, first) - originX;
            Vector<float> y = new Vector<float>(_y, first) - originY;
            Vector<float> along = Vector.ClampNative((x * directionX) + (y * directionY), Vector<float>.Zero, length);
            x -= along * directionX;
            y -= along * directionY;
            Vector<float> reach = new Vector<float>(_reach, first) + radius;
            Vector<int> isNear = Vector.LessThanOrEqual((x * x) + (y * y), reach * reach);
            if (isNear != Vector<int>.Zero)
            {
                CollectLanes(first, isNear, found);
            }
        }
    }

    private void CollectLanes(int first, Vector<int> isNear, List<Collider> found)
    {
        int lanes = Math.Min(Vector<int>.Count, _colliders.Count - first);
        for (int lane = 0; lane < lanes; lane++)
        {
            if (isNear[lane] != 0)
            {
                found.Add(_colliders[first + lane]);
            }
        }
    }
}
