using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI.Pointers;

/// <summary>The mouse or one finger: what it is over and what it holds, and the events that follow from its moves.</summary>
internal sealed class Pointer(int id)
{
    private const float DragThresholdPixels = 8f;

    private Vector2 _position;
    private Vector2 _dragOrigin;
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private SceneObject? _hit;
    private bool _isDragging;

    public int Id { get; } = id;

    private PointerEvent Event => new(Id, _position) { IsDragging = _isDragging };

    public void MoveTo(Vector2 position)
    {
        _position = position;
        Refresh();
        DragIfDue();
    }

    /// <summary>Looks again at what is under the pointer: the UI moves too.</summary>
    public void Refresh() => Hover(EventSystem.HitTest(_position)?.SceneObject);

    public void Press()
    {
        if (_pressed is not null || _dragged is not null)
        {
            return;
        }

        (_pressed, _dragged, _dragOrigin) = (Handlers.PressTarget(_hit), Handlers.Nearest<IDragHandler>(_hit), _position);
        Handlers.Send<IPointerDownHandler>(_pressed, Event, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release()
    {
        (SceneObject? pressed, PointerEvent released) = (_pressed, Event);
        bool isClick = !_isDragging && Handlers.PressTarget(_hit) == pressed;
        (_pressed, _dragged, _isDragging) = (null, null, false);
        Handlers.Send<IPointerUpHandler>(pressed, released, static (handler, e) => handler.OnPointerUp(e));
        if (isClick)
        {
            Handlers.Send<IPointerClickHandler>(pressed, released, static (handler, e) => handler.OnPointerClick(e));
        }
    }

    public void Scroll(float notches) => Handlers.Send<IScrollHandler>(
        Handlers.Nearest<IScrollHandler>(_hit), Event with { Scroll = notches }, static (handler, e) => handler.OnScroll(e));

    /// <summary>Takes the pointer off the screen, letting go of what it holds without a click.</summary>
    public void Leave()
    {
        Hover(null);
        _isDragging = true;
        Release();
    }

    private void Hover(SceneObject? hit)
    {
        _hit = hit;
        SceneObject? left = _hovered;
        _hovered = Handlers.HoverTarget(hit);
        if (_hovered != left)
        {
            Handlers.Send<IPointerExitHandler>(left, Event, static (handler, e) => handler.OnPointerExit(e));
            Handlers.Send<IPointerEnterHandler>(_hovered, Event, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void DragIfDue()
    {
        // The threshold saves a shaky click on a button inside something draggable; a slider or a stick follows at once.
        Vector2 delta = _position - _dragOrigin;
        float threshold = _isDragging || _dragged == _pressed ? 0f : DragThresholdPixels;
        if (_dragged is not null && delta.Length() > threshold)
        {
            (_isDragging, _dragOrigin) = (true, _position);
            Handlers.Send<IDragHandler>(_dragged, Event with { Delta = delta }, static (handler, e) => handler.OnDrag(e));
        }
    }
}
