/*
 * Subtracts a weapon's damage from the health of the body it hits, and at zero turns the body
 * limp, announces the death and throws the limbs apart. Marking the body dead makes the base class
 * drop its later contacts, so a death is handled once.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>Takes weapons' damage off the bodies that have a <see cref="Health"/>, and scatters those that die.</summary>
internal sealed class HealthSystem : AWeaponHitSystem
{
    private const int ScatterForce = 300;

    /// <summary>Tells the dead body's object.</summary>
    public event Action<SceneObject>? OnDeath;

    protected override void OnHit(Floppet body, RagdollLimb limb, IWeapon weapon, Collision collision)
    {
        if (body.SceneObject.Find<Health>() is not { } health)
        {
            return;
        }

        // The floor lets the test below catch overkill: 10 health less 25 damage gives 0, not -15.
        health.SetHealth(Math.Max(0, health.GetHealth() - weapon.GetDamage()));
        if (health.GetHealth() == 0)
        {
            body.DeactivateAllMuscles();
            body.isDead = true;
            OnDeath?.Invoke(body.SceneObject);
            Array.ForEach(body.ragdollLimbs, Scatter);
        }
    }

    private static void Scatter(RagdollLimb limb)
    {
        limb.SceneObject.Find<Joint>()?.Enabled = false;
        limb.rigidbody.AddForce(new Vector2(RandomForce(), RandomForce()));
    }

    private static int RandomForce() => Random.Between(-ScatterForce, ScatterForce - 1);
}
