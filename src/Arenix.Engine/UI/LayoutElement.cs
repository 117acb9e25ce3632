namespace Arenix.Engine.UI;

/// <summary>Overrules what a layout group or a content fitter would do with its object.</summary>
public class LayoutElement : LayoutComponent
{
    /// <summary>A negative one is no preference.</summary>
    public float PreferredWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = -1f;

    /// <summary>A negative one is no preference.</summary>
    public float PreferredHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = -1f;

    /// <summary>Its weight when the room left over, or lacking, along its group is shared out.</summary>
    public float Flexibility
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Keeps the object out of its parent's group, as for a background or a badge.</summary>
    public bool IsIgnored
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    internal float Measure(Axis axis)
    {
        OnMeasure(axis);
        return axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
    }

    /// <summary>Before a preferred size is read. A subclass may set it here from <see cref="Layout.ContentSize"/>.</summary>
    protected virtual void OnMeasure(Axis axis)
    {
    }
}
