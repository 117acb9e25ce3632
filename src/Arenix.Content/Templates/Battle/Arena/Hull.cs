using Arenix.Game.Arena;

namespace Arenix.Content.Templates.Battle.Arena;

/// <summary>The floor, the ceiling and the two walls, with enough plating behind them to fill the widest window.</summary>
internal static class Hull
{
    // The camera shows a quarter of a wall's thickness, which keeps a unit at the wall off the screen's edge.
    private const float Thickness = 24f;
    private const float Tile = 4f;
    private const float SidePlating = 20f;
    private const float EndPlating = 20f;

    // In front of the ledges that run into the walls.
    private const int Order = WorldOrder.Terrain + 10;

    /// <summary>Encloses a space, and answers its walls.</summary>
    public static (Transform Left, Transform Right) AddHull(this SceneObject root, Rect inside)
    {
        AddFacing(root, inside);
        AddPlating(root, inside);

        Rect outside = inside.Expanded(Thickness);
        root.AddSolid("Floor", LayerNames.Ground, new Rect(outside.Min.X, outside.Min.Y, outside.Width, Thickness));
        root.AddSolid("Ceiling", LayerNames.Ground, new Rect(outside.Min.X, inside.Max.Y, outside.Width, Thickness));
        return (
            root.AddSolid("Left wall", LayerNames.Ground, new Rect(outside.Min.X, outside.Min.Y, Thickness, outside.Height)),
            root.AddSolid("Right wall", LayerNames.Ground, new Rect(inside.Max.X, outside.Min.Y, Thickness, outside.Height)));
    }

    private static void AddFacing(SceneObject root, Rect inside)
    {
        root.AddTiles("floor", new Rect(inside.Min.X, inside.Min.Y - Tile, inside.Width, Tile), Order);
        root.AddTiles("ceiling", new Rect(inside.Min.X, inside.Max.Y, inside.Width, Tile), Order);
        root.AddTiles("wall", new Rect(inside.Min.X - Tile, inside.Min.Y, Tile, inside.Height), Order);
        root.AddTiles("wall", new Rect(inside.Max.X, inside.Min.Y, Tile, inside.Height), Order)
            .Transform.LocalScale = new Vector2(-1f, 1f);
    }

    private static void AddPlating(SceneObject root, Rect inside)
    {
        Rect faced = inside.Expanded(Tile);
        float left = faced.Min.X - SidePlating;
        float width = faced.Width + (2f * SidePlating);
        Rect[] plates =
        [
            new(left, faced.Min.Y - EndPlating, width, EndPlating),
            new(left, faced.Max.Y, width, EndPlating),
            new(left, faced.Min.Y, SidePlating, faced.Height),
            new(faced.Max.X, faced.Min.Y, SidePlating, faced.Height),
            new(faced.Min.X, faced.Min.Y, Tile, Tile),
            new(inside.Max.X, faced.Min.Y, Tile, Tile),
            new(faced.Min.X, inside.Max.Y, Tile, Tile),
            new(inside.Max.X, inside.Max.Y, Tile, Tile),
        ];
        Array.ForEach(plates, plate => root.AddTiles("bulk", plate, Order));
    }
}
