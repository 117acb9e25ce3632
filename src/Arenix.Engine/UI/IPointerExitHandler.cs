namespace Arenix.Engine.UI;

/// <summary>A component that is told when a pointer leaves the graphics on and under its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointerEvent);
}
