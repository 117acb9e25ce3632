using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Popups;

/// <summary>Asks layout for the size of its content, but for no more than a limit. A negative limit is none.</summary>
public sealed class LayoutMaxSize : LayoutElement
{
    public int maxWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = -1;

    public int maxHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = -1;

    protected override void OnMeasure(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            PreferredWidth = Capped(axis, maxWidth);
        }
        else
        {
            PreferredHeight = Capped(axis, maxHeight);
        }
    }

    private float Capped(Axis axis, int limit) => limit < 0 ? -1f : MathF.Min(Layout.ContentSize(SceneObject.Rect, axis), limit);
}
