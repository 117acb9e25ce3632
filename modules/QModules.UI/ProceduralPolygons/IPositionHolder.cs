namespace QModules.ProceduralPolygons;

/// <summary>A point that the convexity test can read.</summary>
public interface IPositionHolder
{
    Vector2 position { get; }
}
