/*
 * Looks for bodies under the scene roots on every frame, subscribes to each new one, and passes
 * the contacts that count to the subclass's OnHit. The set of seen bodies prevents a second
 * subscription and tells OnDestroy what to unsubscribe from.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>Listens to every body in the scene, later ones too, for a harmful weapon touching it while it lives.</summary>
internal abstract class AWeaponHitSystem : Component
{
    private readonly HashSet<Floppet> _seen = [];
    private readonly List<Floppet> _found = [];

    protected abstract void OnHit(Floppet body, RagdollLimb limb, IWeapon weapon, Collision collision);

    protected override void OnFrame()
    {
        // Bodies that no longer exist leave the set, so it does not grow with each one that ever
        // lived.
        _seen.RemoveWhere(static body => !body.Exists());
        _found.Clear();
        for (int i = 0; i < Scenes.Roots.Count; i++)
        {
            Scenes.Roots[i].CollectInChildren(_found);
        }

        foreach (Floppet body in _found)
        {
            if (_seen.Add(body))
            {
                body.OnRagdollLimbCollisionEnter2D += OnLimbContact;
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (Floppet body in _seen)
        {
            body.OnRagdollLimbCollisionEnter2D -= OnLimbContact;
        }
    }

    private void OnLimbContact(RagdollLimb limb, Collision collision)
    {
        // The type is read at the contact, so a sword counts only while its thrust lasts.
        if (limb.GetRootParent() is { isDead: false } body
            && collision.Other.SceneObject.Find<IWeapon>() is { } weapon
            && weapon.GetWeaponType() != WeaponType.Harmless)
        {
            OnHit(body, limb, weapon, collision);
        }
    }
}
