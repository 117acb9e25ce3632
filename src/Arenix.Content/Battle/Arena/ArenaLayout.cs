/*
 * Builds the arena's solid blocks around the space that Inside gives, adds a platform, and places
 * the spawn map. The constructor does it all through AddBlock, which returns the block's
 * transform. Only those of the side walls are kept, for the camera that follows the player between
 * them.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Shooting;

namespace Arenix.Content.Battle.Arena;

/// <summary>The arena's walls, floor, ceiling and platforms, and the map sampled from them.</summary>
public sealed class ArenaLayout
{
    private const float WallWidth = 8f;

    public ArenaLayout(SceneBuilder scene)
    {
        SceneObject root = scene.Add("Arena");
        // The walls lie outside the space: this one runs from x = -54 to -46, so the full 92 by 56
        // stays free.
        LeftBorder = AddBlock(root, LayerNames.Ground, new Rect(Inside.Min.X - WallWidth, Inside.Min.Y, WallWidth, Inside.Height));
        RightBorder = AddBlock(root, LayerNames.Ground, new Rect(Inside.Max.X, Inside.Min.Y, WallWidth, Inside.Height));
        AddBlock(root, LayerNames.Ground, new Rect(Inside.Min.X, Inside.Min.Y - WallWidth, Inside.Width, WallWidth));
        AddBlock(root, LayerNames.Ground, new Rect(Inside.Min.X, Inside.Max.Y, Inside.Width, WallWidth));
        AddBlock(root, LayerNames.Obstacle, new Rect(-7f, -14f, 14f, 1.5f));

        // Keeps the sampled corners 3 units off the walls, at (-43, -25) and (43, 25).
        Rect sampled = Inside.Expanded(-3f);
        root.Add(new SpawnMap(root.AddChild("Lower left", sampled.Min).Transform, root.AddChild("Upper right", sampled.Max).Transform, 4f));
    }

    /// <summary>The space between the walls, the floor and the ceiling.</summary>
    public static Rect Inside => new(-46f, -28f, 92f, 56f);

    /// <summary>The left wall, whose scale in x is its width.</summary>
    public Transform LeftBorder { get; }

    public Transform RightBorder { get; }

    private static Transform AddBlock(SceneObject root, string layer, Rect bounds)
    {
        SceneObject block = root.AddChild("Block", bounds.Center);
        block.Layer = BattleLayers.Layer(layer);
        // The collider is a unit square, so this scale alone gives it the block's size.
        block.Transform.LocalScale = bounds.Size;
        block.Add(new BoxCollider(Vector2.One));
        block.Add(new LevelShield(isRight: true));
        block.Add(new LevelShield(isRight: false));
        return block.Transform;
    }
}
