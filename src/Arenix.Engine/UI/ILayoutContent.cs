namespace Arenix.Engine.UI;

/// <summary>A component that knows how much room its object's content needs. Heights are asked for once widths are set.</summary>
internal interface ILayoutContent
{
    float ContentSize(Axis axis);
}
