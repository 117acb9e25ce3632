using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle tied to two anchor points of its parent's rectangle. A new one is a point at
/// the parent's centre. Under a screen canvas, world positions are screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the object turns and scales about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How far the pivot lies from the matching point of the area between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the area between the anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            GivenSize = value;
            Change(ref _sizeDelta, value);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it moves only that corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it moves only that corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright world rectangle around this one.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    /// <summary>Clockwise from the lower left corner.</summary>
    public Vector2[] WorldCorners =>
    [
        ToWorld(Rect.Min),
        ToWorld(Rect.PointAt(Vector2.UnitY)),
        ToWorld(Rect.Max),
        ToWorld(Rect.PointAt(Vector2.UnitX)),
    ];

    public override Vector2 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value - AnchorArea.PointAt(_pivot);
    }

    /// <summary>The size that code last asked for, as against the one that layout has imposed since.</summary>
    internal Vector2 GivenSize { get; private set; }

    private Rect AnchorArea => Parent is RectTransform { Rect: var parent }
        ? new Rect(parent.PointAt(_anchorMin), parent.PointAt(_anchorMax))
        : default;

    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out Matrix3x2 toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    /// <summary>For layout: sets the length along an axis, around the pivot.</summary>
    internal void Resize(Axis axis, float length)
    {
        _sizeDelta[(int)axis] = length - AnchorArea.Size[(int)axis];
        Refresh();
    }

    /// <summary>For layout: sets the span along an axis, measured from the parent's lower left corner.</summary>
    internal void Span(Axis axis, float start, float length)
    {
        int i = (int)axis;
        _anchorMin[i] = _anchorMax[i] = 0f;
        _sizeDelta[i] = length;
        _anchoredPosition[i] = start + (length * _pivot[i]);
        Refresh();
    }

    internal override void Reparented(Placement? placementToKeep)
    {
        Refresh();
        base.Reparented(placementToKeep);
    }

    internal override void OnChildrenChanged() => Layout.MarkDirty(SceneObject);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (_sizeDelta * _pivot);
    }

    private void Change(ref Vector2 storage, Vector2 value)
    {
        if (storage != value)
        {
            storage = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        Rect area = AnchorArea;
        base.LocalPosition = area.PointAt(_pivot) + _anchoredPosition;

        Vector2 size = area.Size + _sizeDelta;
        var rect = new Rect(-_pivot * size, (Vector2.One - _pivot) * size);
        if (rect != Rect)
        {
            Rect = rect;
            OnResized();
        }
    }

    private void OnResized()
    {
        // An object initialiser runs before the transform is on an object.
        if (SceneObject is null)
        {
            return;
        }

        Layout.MarkDirty(SceneObject);
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            (SceneObject.Children[i].Transform as RectTransform)?.Refresh();
        }
    }
}
