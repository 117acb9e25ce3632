namespace Arenix.Engine.UI;

/// <summary>A component that is told when the wheel turns over a graphic on or under its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointerEvent);
}
