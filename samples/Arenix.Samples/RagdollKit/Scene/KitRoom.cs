/*
 * Builds the fixed surroundings out of blocks and adds the things that move. Blocks carry a sprite
 * mask, which lets paint show on them; the props have none. AddRoom makes the room, lift and
 * crate, while AddBlastPad is separate because its caller needs the explosion to connect keys to
 * it.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>The room, whose floor is at y = 0: its walls, a ledge with a lift to it, a crate and a blast pad.</summary>
internal static class KitRoom
{
    public const float LedgeHeight = 10f;

    private const float HalfWidth = 20f;
    private const float Height = 16f;
    private const float Tile = 4f;
    private const float Plating = 16f;

    public static void AddRoom(this SceneBuilder scene)
    {
        SceneObject room = scene.Add("Room");
        SpriteRenderer backdrop = room.AddChild("Backdrop", new Vector2(0f, Height / 2f))
            .AddSprite("backgrounds/dojo", KitParts.BackdropOrder);
        // The picture is 40 by 20 about y = 8, so it runs from -2 to 18. The extra 2 at either end
        // lie behind the floor and the ceiling, which are drawn over it.
        backdrop.Size = new Vector2(2f * HalfWidth, HalfWidth);

        // The outer edge of the side walls: 20 + 16 = 36 from the middle.
        const float Outer = HalfWidth + Plating;
        AddBlock(room, "floor", new Rect(-HalfWidth, -Tile, 2f * HalfWidth, Tile));
        AddBlock(room, "bulk", new Rect(-HalfWidth, -Tile - Plating, 2f * HalfWidth, Plating));
        AddBlock(room, "bulk", new Rect(-HalfWidth, Height, 2f * HalfWidth, Plating));
        // The side walls run from -20 to 32, the full height of the floor, room, ceiling and
        // plating, so that the corners are closed.
        AddBlock(room, "bulk", new Rect(-Outer, -Tile - Plating, Plating, Tile + Height + (2f * Plating)));
        AddBlock(room, "bulk", new Rect(HalfWidth, -Tile - Plating, Plating, Tile + Height + (2f * Plating)));
        // Reaches from x = 12 to the right wall at 20, with its top at the ledge's height.
        AddBlock(room, "platform_mid", new Rect(12f, LedgeHeight - 1.5f, 8f, 1.5f));
        scene.Add(Lift());
        scene.Add(Crate(new Vector2(-18f, 1f)));
    }

    public static Explosion AddBlastPad(this SceneBuilder scene, Vector2 position)
    {
        SceneObject pad = scene.Add("Blast pad", position);
        pad.AddSprite("samples/blast_pad", KitParts.PropsOrder);
        Explosion explosion = pad.Add(new Explosion { explosionRadius = 2.5f, explosionForce = 150f });
        // The effect doesn't play by itself, so the explosion's event starts it.
        explosion.Fired += pad.AddChild(KitEffects.Blast()).Get<ParticleSystem>().Play;
        return explosion;
    }

    /// <summary>
    /// Takes its bounds in the room's coordinates. The object goes to their centre, so the collider
    /// and the mask need no offset.
    /// </summary>
    private static void AddBlock(SceneObject room, string tile, Rect bounds)
    {
        SceneObject block = room.AddChild(tile, bounds.Center);
        block.With(new BoxCollider(bounds.Size)).With(new SpriteMask(bounds.Size));
        block.Layer = KitLayers.Room;
        AddTiles(block, tile, bounds.Size, KitParts.RoomOrder);
    }

    private static SceneObject Lift()
    {
        // It turns back above head height, or it would press a doll into the floor.
        var bottom = new Vector2(9.5f, 5f);
        // At x = 9.5 a width of 4 ends at 11.5, which leaves a gap of 0.5 to the ledge.
        var size = new Vector2(4f, 1.5f);
        SceneObject lift = NewProp("Lift", bottom, size, new RigidBody { Kind = BodyKind.Kinematic });
        AddTiles(lift, "platform_mid", size, KitParts.PropsOrder);
        // The position is the lift's middle, so it stops at 10 - 0.75 = 9.25 for its top to be
        // level with the ledge.
        return lift.With(new MovingPlatform(bottom with { Y = LedgeHeight - (size.Y / 2f) }, speed: 2f));
    }

    private static SceneObject Crate(Vector2 position)
    {
        var size = new Vector2(2f);
        SceneObject crate = NewProp("Crate", position, size, new RigidBody { Mass = 3f, GravityScale = 2f });
        crate.AddSprite("arena/crate", KitParts.PropsOrder).Size = size;
        return crate;
    }

    private static SceneObject NewProp(string name, Vector2 position, Vector2 size, RigidBody body)
    {
        var prop = new SceneObject(name) { Layer = KitLayers.Props };
        // Placed before the components are added, because MovingPlatform takes its start from the
        // position it is created at.
        prop.Transform.LocalPosition = position;
        return prop.With(body).With(new BoxCollider(size));
    }

    /// <summary>
    /// Repeats the picture a whole number of times and stretches the copies to fit the size
    /// exactly. A sprite 4 units square covers the 40 by 4 floor in 10 by 1 copies. A side under
    /// half a sprite long would round to none.
    /// </summary>
    private static void AddTiles(SceneObject block, string tile, Vector2 size, int order)
    {
        SpriteRenderer tiles = block.AddSprite($"arena/{tile}", order);
        Vector2 copies = Vector2.Round(size / tiles.Sprite!.Size);
        (tiles.Size, tiles.Tiles) = (size, ((int)copies.X, (int)copies.Y));
    }
}
