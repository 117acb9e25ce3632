/*
 * Builds the crystal and the coin, which LevelUpContent registers as the factories of the bonus
 * and coin pools. Both come from one recipe and differ in name, sprite, width and glow.
 */
using Arenix.Content.Templates.Battle.Weapons;
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.LevelUp;

namespace Arenix.Content.Templates.Battle.LevelUp;

/// <summary>What fallen enemies drop.</summary>
internal static class Pickups
{
    public static SceneObject Crystal() => Pickup("Crystal", "pickups/bonus", 1.8f, Palette.Health);

    public static SceneObject Coin() => Pickup("Coin", "pickups/coin", 1.3f, Palette.Money);

    private static SceneObject Pickup(string name, string sprite, float width, Color glow)
    {
        var pickup = new SceneObject(name) { Layer = BattleLayers.Layer(LayerNames.Bonus) };
        pickup.Add(new RigidBody { Mass = 0.1f, IsRotationFixed = true });
        // The radius is the same for both kinds; the width passed in changes the picture alone.
        pickup.Add(new CircleCollider(0.6f) { Bounciness = 0.35f, Friction = 1f });
        pickup.Add(new BonusBehaviour());

        // The bobbing and tilting run on this separate object, so the animation does not fight the
        // rigid body over the pickup's own transform. The picture is sorted one step above its
        // glow.
        SceneObject look = pickup.AddPicture(sprite, width, WorldOrder.Pickups + 1);
        look.AddGlow(glow.WithAlpha(0.6f), 3.2f, WorldOrder.Pickups);
        look.Add(new ClipPlayer(new AnimationClip("bob", 1.3f, isLooping: true, Ease.InOutSine)
            .Track(Channel.Y(look.Transform), 0.1f, 0.45f, 0.1f)
            .Track(Channel.Rotation(look.Transform), -7f, 7f, -7f)));
        return pickup;
    }
}
