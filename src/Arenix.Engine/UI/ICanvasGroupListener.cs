namespace Arenix.Engine.UI;

/// <summary>A component that is told, running or not, when a group on or above its object changes what it allows.</summary>
public interface ICanvasGroupListener
{
    void OnCanvasGroupChanged();
}
