using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>A stick that one finger, or the mouse, pushes from the centre of its rectangle. It springs back.</summary>
/// <param name="knob">A centred child that shows the push.</param>
public sealed class OnScreenStick(RectTransform? knob = null) : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private int? _heldBy;

    /// <summary>The push, which has length 1 at the rim and beyond it.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    private float Radius => MathF.Min(SceneObject.Rect.Rect.Width, SceneObject.Rect.Rect.Height) / 2f;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointerEvent)
    {
        _heldBy ??= pointerEvent.PointerId;
        Follow(pointerEvent);
    }

    void IDragHandler.OnDrag(PointerEvent pointerEvent) => Follow(pointerEvent);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointerEvent)
    {
        if (pointerEvent.PointerId == _heldBy)
        {
            LetGo();
        }
    }

    protected override void OnDisable() => LetGo();

    private void Follow(PointerEvent pointer)
    {
        if (pointer.PointerId == _heldBy && Radius > 0f)
        {
            Vector2 offset = Transform.ToLocal(pointer.Position) - SceneObject.Rect.Rect.Center;
            Push(offset / MathF.Max(Radius, offset.Length()));
        }
    }

    private void LetGo()
    {
        _heldBy = null;
        Push(Vector2.Zero);
    }

    private void Push(Vector2 direction)
    {
        Direction = direction;
        knob?.AnchoredPosition = direction * Radius;
    }
}
