/*
 * Builds platforms and cover from two things that share one rectangle: an invisible solid from
 * Blocks, which stops bodies and bullets, and tiled pictures, which are only seen. Callers give
 * the surface to stand on or the foot of a piece of cover, and all other positions follow from it.
 */
using Arenix.Engine.Animation;
using Arenix.Game.Arena;

namespace Arenix.Content.Templates.Battle.Arena;

/// <summary>The hovering platforms, and the cover that stands on them.</summary>
internal static class Obstacles
{
    private const float DeckThickness = 1.5f;
    private const float EndWidth = 2f;
    private const float ThrusterInset = 3f;

    private static readonly Vector2 CrateSize = new(3f, 3f);
    private static readonly Vector2 BarrierSize = new(1.4f, 4f);

    extension(SceneObject root)
    {
        public void AddPlatform(float left, float right, float top)
        {
            // The deck hangs below the surface it is given: a top of -16 gives a box from -17.5 to
            // -16.
            var bounds = new Rect(left, top - DeckThickness, right - left, DeckThickness);
            root.AddSolid("Platform", LayerNames.Obstacle, bounds);
            root.AddTiles("platform_left", new Rect(left, bounds.Min.Y, EndWidth, DeckThickness));
            // The middle fills what the two ends leave: 10 of a 14 wide platform. The width must
            // therefore exceed twice EndWidth.
            root.AddTiles("platform_mid", new Rect(left + EndWidth, bounds.Min.Y, bounds.Width - (2f * EndWidth), DeckThickness));
            root.AddTiles("platform_right", new Rect(right - EndWidth, bounds.Min.Y, EndWidth, DeckThickness));
            AddThruster(root, new Vector2(left + ThrusterInset, bounds.Min.Y));
            AddThruster(root, new Vector2(right - ThrusterInset, bounds.Min.Y));
        }

        public void AddCrate(Vector2 foot) => AddCover(root, "crate", foot, CrateSize);

        public void AddBarrier(Vector2 foot) => AddCover(root, "barrier", foot, BarrierSize);
    }

    private static void AddCover(SceneObject root, string sprite, Vector2 foot, Vector2 size)
    {
        var bounds = new Rect(foot.X - (size.X / 2f), foot.Y, size.X, size.Y);
        root.AddSolid("Cover", LayerNames.Obstacle, bounds);
        root.AddTiles(sprite, bounds);
    }

    private static void AddThruster(SceneObject root, Vector2 top)
    {
        SceneObject thruster = root.AddPicture("platform_thruster", top, WorldOrder.Terrain - 1).SceneObject;
        // The stretch ends at the scale it began with, so the loop repeats without a jump.
        thruster.Add(new ClipPlayer(new AnimationClip("burn", 0.5f, isLooping: true, Ease.InOutSine)
            .Track(Channel.ScaleY(thruster.Transform), 1f, 1.12f, 1f)));
    }
}
