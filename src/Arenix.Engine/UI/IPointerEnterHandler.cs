namespace Arenix.Engine.UI;

/// <summary>A component that is told when a pointer comes onto a graphic on or under its object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointerEvent);
}
