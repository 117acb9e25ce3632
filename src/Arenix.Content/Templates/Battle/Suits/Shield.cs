/*
 * Builds a shield as a kinematic carrier that holds the colliders and two pictures, and gives them
 * to a ShieldView on the unit's root together with the movement, the bar and the gun's barrel. The
 * shield object starts deactivated, while the view on the root stays active. The view's triggers
 * drive the animator made here, which raises, holds, jolts and lowers the arc.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Movement;
using Arenix.Game.Units;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>The arc that a unit at rest holds toward its aim.</summary>
internal static class Shield
{
    private const float Reach = 2.1f;

    /// <summary>Returns the pictures, which are white until they are given their side's colour.</summary>
    public static SpriteRenderer[] Add(UnitBehaviour unit, PhysicsMovementBehaviour movement, Slider bar, Transform barrel)
    {
        SceneObject root = unit.SceneObject;

        // A body of its own, or turning it would rebuild the colliders of the unit's body in every frame.
        SceneObject carrier = root.AddChild("Shield carrier").With(new RigidBody { Kind = BodyKind.Kinematic });
        SceneObject shield = AddArea(carrier, LayerNames.PlayerShield, Reach, new CapsuleCollider(new Vector2(0.8f, 4.2f)));
        shield.Deactivated().Add(new ShieldCollider());

        // Well behind the shield, so that only an enemy that has got inside can touch it.
        AddArea(shield, BattleLayers.BehindShield, -1f, new CircleCollider(0.3f) { IsTrigger = true }).Add(new ShieldTrigger());

        // Both pictures use the same sprite; the ripple shows only during a hit, when it spreads
        // from the arc.
        SpriteRenderer arc = AddPicture(shield, "Arc");
        SpriteRenderer ripple = AddPicture(shield, "Ripple");
        root.Add(new ShieldView(unit, movement, bar, shield, shield.Add(Animate(arc, ripple)))
        {
            PlayerShield = carrier.Transform,
            ShieldRotationPoint = root.AddChild("Shield pivot", Rig.AtHeight(2f)).Transform,
            ShieldRotation = barrel,
        });
        return [arc, ripple];
    }

    /// <summary>
    /// The layer's name also names the object, and x counts from the parent: the shield lies 2.1
    /// from the carrier, and the trigger inside it at 2.1 - 1 = 1.1.
    /// </summary>
    private static SceneObject AddArea(SceneObject parent, string layer, float x, Collider collider)
    {
        SceneObject area = parent.AddChild(layer, new Vector2(x, 0f)).With(collider);
        area.Layer = BattleLayers.Layer(layer);
        return area;
    }

    /// <summary>
    /// Zero alpha hides a picture until a clip writes to it. SideLook keeps the alpha when it sets
    /// the colour, so painting the side does not reveal it.
    /// </summary>
    private static SpriteRenderer AddPicture(SceneObject shield, string name) =>
        shield.AddChild(name).Add(new SpriteRenderer(Runtime.Current.Sprites["units/shield"])
        {
            Color = Color.White.WithAlpha(0f),
            SortingOrder = WorldOrder.Projectiles - 1,
        });

    private static Animator Animate(SpriteRenderer arc, SpriteRenderer ripple)
    {
        (Channel alpha, Channel height) = (Channel.Alpha(arc), Channel.ScaleY(arc.Transform));
        // Touches only alpha, so it relies on the height of 1 at which raise ends.
        AnimationClip up = new AnimationClip("up", 1.4f, isLooping: true, Ease.InOutSine).Track(alpha, 1f, 0.8f, 1f);
        AnimationClip raise = new AnimationClip("raise", 0.2f, ease: Ease.OutBack).Track(height, 0.1f, 1f).Track(alpha, 1f);
        AnimationClip lower = new AnimationClip("lower", 0.2f, ease: Ease.InQuad).Track(height, 1f, 0.1f).Track(alpha, 1f, 0f);
        // The arc is knocked back to -0.35, overshoots to 0.1 and must end at 0, because no other
        // clip writes its position.
        AnimationClip hit = new AnimationClip("hit", 0.3f, ease: Ease.OutQuad)
            .Track(alpha, 1f)
            .Track(Channel.X(arc.Transform), -0.35f, 0.1f, 0f)
            .Track(Channel.Scale(ripple.Transform), 1f, 1.5f)
            .Track(Channel.X(ripple.Transform), 0f, 0.7f)
            .Track(Channel.Alpha(ripple), 1f, 0f);

        // Raise and hit lead back to up. Lower has no successor, so the shield rests at zero alpha
        // and a tenth of its height until it is raised again.
        return new Animator(up, raise, lower, hit)
            .WhenTriggered(ShieldView.ShieldOn, raise.Name)
            .WhenTriggered(ShieldView.ShieldOff, lower.Name)
            .WhenTriggered(ShieldView.ShieldDamage, hit.Name)
            .WhenFinished(raise.Name, up.Name)
            .WhenFinished(hit.Name, up.Name);
    }
}
