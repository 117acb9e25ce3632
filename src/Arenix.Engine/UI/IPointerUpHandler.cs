namespace Arenix.Engine.UI;

/// <summary>A component that is told when the pointer that pressed its object lets go, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointerEvent);
}
