/*
 * Gathers the limbs under this object, picks the one to steer and presents them as one body.
 * OnStart collects the limbs and then joins the unit, if there is one; OnFrame refreshes
 * isGrounded, and OnPhysicsStep uses it to switch the muscles on or off. The limbs' contact events
 * are passed on through the body's own events, so a listener need not know each limb. OnDestroy
 * undoes these subscriptions and leaves the unit.
 */
using Arenix.Engine.Physics;

namespace Arenix.Game.Floppets;

/// <summary>
/// A ragdoll: the limbs under this object, taken together. This file is the body as such; Floppet.Unit.cs is what it does
/// for the unit that wears it.
/// </summary>
public sealed partial class Floppet : Component
{
    public bool deactivateMusclesInAir = true;
    public float deactivateMusclesInAirDelay = 0.2f;
    /// <summary>
    /// Starts at 0, so a body that begins in the air later than the delay loses its muscles without
    /// a grace period.
    /// </summary>
    public double lastGroundedTime;
    public bool isDead;

    public event RagdollLimb.RagdollLimbCollisionEvent? OnRagdollLimbCollisionEnter2D;

    public event RagdollLimb.RagdollLimbCollisionEvent? OnRagdollLimbCollisionExit2D;

    public event RagdollLimb.RagdollLimbTriggerEvent? OnRagdollLimbTriggerEnter2D;

    public event RagdollLimb.RagdollLimbTriggerEvent? OnRagdollLimbTriggerExit2D;

    public bool isGrounded { get; private set; }

    public RagdollLimb[] ragdollLimbs { get; private set; } = [];

    /// <summary>The limb that is steered: the last one marked as the centre, or else the heaviest.</summary>
    public RagdollLimb? centerOfMass { get; private set; }

    public void SetMuscleActive(bool isActive)
    {
        foreach (RagdollLimb limb in ragdollLimbs)
        {
            limb.isMuscleActive = isActive;
        }
    }

    public void ActivateAllMuscles() => SetMuscleActive(true);

    public void DeactivateAllMuscles() => SetMuscleActive(false);

    public void ResetAllMuscleRotations() => Array.ForEach(ragdollLimbs, static limb => limb.ResetMuscleRotation());

    public void SyncAllMuscleRotationsWithObject() =>
        Array.ForEach(ragdollLimbs, static limb => limb.SyncMuscleRotationWithObject());

    protected override void OnStart()
    {
        // The limbs must be gathered first, since JoinUnit collects the joints from them.
        Initialize();
        if (!IsBare)
        {
            JoinUnit();
        }
    }

    protected override void OnFrame()
    {
        // If the centre limb is gone, the remaining limbs are gathered again and a new centre is
        // chosen. The length check spares a body without limbs a search in each frame.
        if (ragdollLimbs.Length > 0 && !centerOfMass.Exists())
        {
            Initialize();
        }

        isGrounded = Array.Exists(ragdollLimbs, static limb => limb.isGrounded);
    }

    protected override void OnPhysicsStep()
    {
        // A dead body is left alone, or touching the ground would switch its muscles back on.
        if (!deactivateMusclesInAir || isDead)
        {
            return;
        }

        if (isGrounded)
        {
            ActivateAllMuscles();
            lastGroundedTime = Time.Now;
        }
        else if (Time.Now >= lastGroundedTime + deactivateMusclesInAirDelay)
        {
            // The delay bridges short hops: with 0.2, a body last grounded at 10.0 keeps its
            // muscles until 10.2.
            DeactivateAllMuscles();
        }
    }

    protected override void OnDestroy()
    {
        LeaveUnit();
        Array.ForEach(ragdollLimbs, StopRelaying);
    }

    private void Initialize()
    {
        // The old limbs are released first, or a limb found again would pass on each contact
        // twice.
        Array.ForEach(ragdollLimbs, StopRelaying);
        ragdollLimbs = [.. SceneObject.FindAllInChildren<RagdollLimb>()];
        Array.ForEach(ragdollLimbs, StartRelaying);
        // With no limbs at all, MaxBy returns null and the body has no centre.
        centerOfMass = Array.FindLast(ragdollLimbs, limb => limb.isCenterOfRagdoll)
            ?? ragdollLimbs.MaxBy(limb => limb.rigidbody.Mass);
    }

    private void StartRelaying(RagdollLimb limb)
    {
        limb.OnRagdollLimbCollisionEnter2D += RelayCollisionEnter;
        limb.OnRagdollLimbCollisionExit2D += RelayCollisionExit;
        limb.OnRagdollLimbTriggerEnter2D += RelayTriggerEnter;
        limb.OnRagdollLimbTriggerExit2D += RelayTriggerExit;
    }

    private void StopRelaying(RagdollLimb limb)
    {
        limb.OnRagdollLimbCollisionEnter2D -= RelayCollisionEnter;
        limb.OnRagdollLimbCollisionExit2D -= RelayCollisionExit;
        limb.OnRagdollLimbTriggerEnter2D -= RelayTriggerEnter;
        limb.OnRagdollLimbTriggerExit2D -= RelayTriggerExit;
    }

    private void RelayCollisionEnter(RagdollLimb limb, Collision collision) =>
        OnRagdollLimbCollisionEnter2D?.Invoke(limb, collision);

    private void RelayCollisionExit(RagdollLimb limb, Collision collision) =>
        OnRagdollLimbCollisionExit2D?.Invoke(limb, collision);

    private void RelayTriggerEnter(RagdollLimb limb, Collider other) => OnRagdollLimbTriggerEnter2D?.Invoke(limb, other);

    private void RelayTriggerExit(RagdollLimb limb, Collider other) => OnRagdollLimbTriggerExit2D?.Invoke(limb, other);
}
