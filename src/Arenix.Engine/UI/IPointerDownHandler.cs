namespace Arenix.Engine.UI;

/// <summary>A component that is told when a pointer presses a graphic on or under its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointerEvent);
}
