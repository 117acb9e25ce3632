/*
 * Finds the colliders within explosionRadius and pushes the limbs marked as a ragdoll's centre
 * away from this object. AInputReader's flag decides whether polling or the action is live; both
 * end in Explode, which raises Fired even when nothing was hit.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit;

/// <summary>Throws the ragdolls around it away by their centre limbs, on the left button or its action.</summary>
internal sealed class Explosion : AInputReader
{
    private readonly Collider[] _inReach = new Collider[128];

    public float explosionRadius
    {
        get;
        set => field = new SettingRange(0f, 10f).Clamp(value, nameof(explosionRadius), this);
    } = 2f;

    /// <summary>The impulse for each unit of distance.</summary>
    public float explosionForce
    {
        get;
        set => field = new SettingRange(0f, 150f).Clamp(value, nameof(explosionForce), this);
    } = 100f;

    public event Action? Fired;

    public void OnExplode(InputActionContext context)
    {
        if (HasStarted(context))
        {
            Explode();
        }
    }

    protected override void PollInput()
    {
        if (Input.WasPressed(Key.LeftMouse))
        {
            Explode();
        }
    }

    private void Explode()
    {
        int count = Physics.OverlapCircle(Transform.Position, explosionRadius, LayerMask.All, _inReach);
        // The buffer is reused, so entries past count may be left from an earlier blast.
        foreach (Collider collider in _inReach.AsSpan(0, count))
        {
            if (collider.SceneObject.Find<RagdollLimb>() is { isCenterOfRagdoll: true } limb)
            {
                // The push grows with distance: at force 100, a limb 1.5 units to the right gets
                // (150, 0).
                limb.rigidbody.AddImpulse((limb.Transform.Position - Transform.Position) * explosionForce);
            }
        }

        Fired?.Invoke();
    }
}
