namespace Arenix.Engine.Graphics;

/// <summary>A renderer's place in the frame. The instance id makes the order total, and so the same in every frame.</summary>
internal readonly struct DrawOrder(Renderer renderer) : IComparable<DrawOrder>
{
    private readonly int _sortingOrder = renderer.SortingOrder;
    private readonly float _depth = renderer.Transform.Depth;
    private readonly int _instanceId = renderer.InstanceId;

    public Renderer Renderer { get; } = renderer;

    public int CompareTo(DrawOrder other)
    {
        if (_sortingOrder != other._sortingOrder)
        {
            return _sortingOrder.CompareTo(other._sortingOrder);
        }

        return _depth != other._depth ? other._depth.CompareTo(_depth) : _instanceId.CompareTo(other._instanceId);
    }
}
