namespace Arenix.Engine.UI;

/// <summary>A component that is told when a pointer presses its object and lets go over it, without dragging.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointerEvent);
}
