namespace Arenix.Engine.UI;

/// <summary>A component that is told of each move of a pointer that was pressed on or under its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointerEvent);
}
