/*
 * Builds a new object at each call, ready to be placed in a scene. The weapons share a body, a
 * collider and the parts for being held through NewItem, then add their own behaviour.
 */
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Samples.RagdollKit.Items;
using Arenix.Samples.RagdollKit.Weapons;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>The templates of the things to pick up. Each points right from its grip.</summary>
internal static class Armoury
{
    /// <summary>
    /// The bounds are measured from the grip: the blade's box runs from 0.4 behind it to 2.8 in
    /// front.
    /// </summary>
    public static SceneObject Sword() =>
        NewItem("sword", new Rect(-0.4f, -0.2f, 3.2f, 0.4f)).With(new Sword { damage = 25, hitForce = 5000f, hitDelay = 0.4f });

    public static SceneObject Sniper()
    {
        SceneObject sniper = NewItem("sniper", new Rect(-1f, -0.35f, 3.6f, 0.7f));
        Transform muzzle = sniper.AddChild("Muzzle", new Vector2(3f, 0f)).Transform;
        // Bullet is passed as a method, so building the rifle builds no bullet yet.
        return sniper.With(new Sniper(muzzle, Bullet) { recoil = 1500f, shootDelay = 0.4f });
    }

    public static SceneObject Bullet()
    {
        var bullet = new SceneObject("Bullet") { Layer = KitLayers.Items };
        bullet.AddSprite("weapons/bullet", KitParts.ItemsOrder).Color = Palette.Money;
        return bullet
            .With(new RigidBody { Mass = 0.3f, GravityScale = 0f, IsFast = true })
            .With(new CircleCollider(0.12f))
            .With(new SniperBullet());
    }

    /// <summary>
    /// The name also picks the picture under samples/. The collider is offset to the middle of the
    /// bounds, which leaves the object's origin at the grip.
    /// </summary>
    private static SceneObject NewItem(string name, Rect bounds)
    {
        var item = new SceneObject(name) { Layer = KitLayers.Items };
        item.AddSprite($"samples/{name}", KitParts.ItemsOrder);
        return item
            .With(new RigidBody { Mass = 1.5f, GravityScale = 2f })
            .With(new BoxCollider(bounds.Size) { Offset = bounds.Center })
            .With(new Equipable { rotationOffset = -90f })
            .With(new RotationFlipper());
    }
}
