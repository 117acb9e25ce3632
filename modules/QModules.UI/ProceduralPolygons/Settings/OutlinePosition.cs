namespace QModules.ProceduralPolygons;

/// <summary>Where a line or a fringe lies relative to its reference line.</summary>
public enum OutlinePosition
{
    Outside = 0,
    Inside = 1,
    Center = 2,
}
