using Arenix.Game.Arena;

namespace Arenix.Content.Templates.Battle.Arena;

/// <summary>The arena's walls, floor, ceiling, platforms and cover, and the map sampled from them.</summary>
/// <remarks>
/// Everything stands on the map's grid, whose rows run just above where a standing unit has its origin. So a unit fits on
/// every free point, and has a clear column beside every edge that the search may cut. The floor is kept open from wall to
/// wall for a robot that has not learned to fly.
/// </remarks>
public sealed class ArenaLayout
{
    private const float GridStep = 4f;
    private const float RowAboveSurface = 2.5f;
    private const float Overhang = 1f;

    private static readonly (float Left, float Right, int Storey)[] Decks =
    [
        (-18, -10, 11), (10, 18, 11),
        (-34, -26, 9), (26, 34, 9),
        (-10, 10, 8),
        (-46, -38, 6), (38, 46, 6),
        (-26, -14, 5), (14, 26, 5),
        (-6, 6, 3),
        (-34, -22, 2), (22, 34, 2),
    ];

    private static readonly (float X, int Storey)[] Barriers = [(-2, 8), (-26, 2), (18, 5)];
    private static readonly (float X, int Storey)[] Crates = [(-44.5f, 0), (44.5f, 0), (30, 2), (-18, 5), (30, 9), (-44.5f, 6)];

    public ArenaLayout(SceneBuilder scene)
    {
        SceneObject root = scene.Add("Arena");
        (LeftBorder, RightBorder) = root.AddHull(Inside);
        foreach ((float left, float right, int storey) in Decks)
        {
            root.AddPlatform(left - Overhang, right + Overhang, SurfaceOf(storey));
        }

        Array.ForEach(Barriers, place => root.AddBarrier(new Vector2(place.X, SurfaceOf(place.Storey))));
        Array.ForEach(Crates, place => root.AddCrate(new Vector2(place.X, SurfaceOf(place.Storey))));

        SceneObject lowerLeft = root.AddChild("Lower left", Inside.Min + new Vector2(GridStep, RowAboveSurface));
        SceneObject upperRight = root.AddChild("Upper right", Inside.Max - new Vector2(GridStep));
        root.Add(new SpawnMap(lowerLeft.Transform, upperRight.Transform, GridStep));
    }

    /// <summary>The space between the walls, the floor and the ceiling.</summary>
    public static Rect Inside => new(-46f, -28f, 92f, 56f);

    /// <summary>The left wall, whose scale in x is its width.</summary>
    public Transform LeftBorder { get; }

    public Transform RightBorder { get; }

    private static float SurfaceOf(int storey) => Inside.Min.Y + (storey * GridStep);
}
