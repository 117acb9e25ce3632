using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;

namespace Arenix.Game.Floppets;

/// <summary>One part of a ragdoll: a body that a muscle turns toward an angle, and that can feel the ground under it.</summary>
public sealed class RagdollLimb : Component, ICollisionListener, ITriggerListener
{
    public const float MINIMUM_MUSCLE_FORCE = 0.001f;

    private const float StandUpDuration = 0.35f;

    private float _currentInertia;
    private bool _currentIsMuscleActive;
    private bool _muscleActivated;

    public bool isMuscleActive = true;

    /// <summary>The world angle that the muscle holds; 0 is the limb as it was built.</summary>
    public float muscleRotation;

    /// <summary>Scales the limb's inertia, and so how well it holds its angle against what pulls on it.</summary>
    public float muscleForce = 1f;

    public bool isActiveGroundDetection;
    public LayerMask groundLayer;

    /// <summary>From the collider's centre to the ground probe, turning with the limb.</summary>
    public Vector2 groundCheckOriginOffset = new(0f, -1f);

    public float groundCheckRadius = 0.25f;
    public bool isCenterOfRagdoll;
    public bool useCustomCenterOfMass;
    public Vector2 customCenterOfMass;

    /// <summary>Draws the ground probe.</summary>
    public bool isGizmos;

    /// <summary>Draws the direction that the muscle holds the limb in.</summary>
    public bool isMuscleRotationEditor;

    public delegate void RagdollLimbCollisionEvent(RagdollLimb limb, Collision collision);

    public delegate void RagdollLimbTriggerEvent(RagdollLimb limb, Collider other);

    public event RagdollLimbCollisionEvent? OnRagdollLimbCollisionEnter2D;

    public event RagdollLimbCollisionEvent? OnRagdollLimbCollisionExit2D;

    public event RagdollLimbTriggerEvent? OnRagdollLimbTriggerEnter2D;

    public event RagdollLimbTriggerEvent? OnRagdollLimbTriggerExit2D;

    public bool isGrounded { get; private set; }

    public RigidBody rigidbody { get; private set; } = null!;

    public Collider? collider { get; private set; }

    public void ResetMuscleRotation() => muscleRotation = 0f;

    public void SyncMuscleRotationWithObject() => muscleRotation = Scalar.Repeat(Transform.LocalRotation, 360f);

    public Floppet? GetRootParent() => SceneObject.Parent?.FindInParents<Floppet>();

    /// <summary>Switches the limb off for good, with the weight and inertia of a plain body, so that it tumbles.</summary>
    public void GoLimp()
    {
        isMuscleActive = false;
        rigidbody.GravityScale = 1f;
        rigidbody.Inertia = _currentInertia;
        Enabled = false;
    }

    public void OnCollisionEnter(Collision collision) => OnRagdollLimbCollisionEnter2D?.Invoke(this, collision);

    public void OnCollisionExit(Collision collision) => OnRagdollLimbCollisionExit2D?.Invoke(this, collision);

    public void OnTriggerEnter(Collider other) => OnRagdollLimbTriggerEnter2D?.Invoke(this, other);

    public void OnTriggerExit(Collider other) => OnRagdollLimbTriggerExit2D?.Invoke(this, other);

    protected override void OnCreate()
    {
        rigidbody = SceneObject.Get<RigidBody>();
        collider = SceneObject.Find<Collider>();
        _currentInertia = rigidbody.Inertia;
    }

    protected override void OnFrame()
    {
        _muscleActivated = isMuscleActive && !_currentIsMuscleActive;
        _currentIsMuscleActive = isMuscleActive;
        isGrounded = isActiveGroundDetection && collider is not null && TouchesGround(collider);
        if (useCustomCenterOfMass)
        {
            rigidbody.CenterOfMass = customCenterOfMass;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_muscleActivated)
        {
            StartRoutine(StandUp());
        }

        if (isMuscleActive)
        {
            rigidbody.MoveRotation(muscleRotation);
        }

        rigidbody.Inertia = muscleForce >= MINIMUM_MUSCLE_FORCE ? muscleForce * _currentInertia : MINIMUM_MUSCLE_FORCE;
    }

    protected override void OnDebugDraw()
    {
        DebugDrawing drawing = Runtime.Current.Rendering.Debug;
        if (isGizmos && isActiveGroundDetection && collider is not null)
        {
            drawing.Circle(GroundProbe(collider), groundCheckRadius, isGrounded ? Color.Green : Color.Red);
        }

        if (isMuscleRotationEditor)
        {
            drawing.Line(Transform.Position, Transform.Position - Vector2.UnitY.Rotated(muscleRotation), Color.White);
        }
    }

    private Vector2 GroundProbe(Collider own) => own.Bounds.Center + groundCheckOriginOffset.Rotated(Transform.Rotation);

    private bool TouchesGround(Collider own)
    {
        foreach (Collider found in Physics.OverlapCircle(GroundProbe(own), groundCheckRadius, groundLayer))
        {
            if (found != own && !Physics.IsCollisionIgnored(found, own))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A muscle that comes on snaps its limb round, which would launch the body if its rise weren't damped.</summary>
    private IEnumerable<Wait> StandUp()
    {
        if (!isMuscleActive)
        {
            yield return Wait.NextFrame;
        }

        for (float elapsed = 0f; elapsed < StandUpDuration; elapsed += FrameClock.Step)
        {
            DampVerticalVelocity(Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    internal void DampVerticalVelocity(float deltaTime)
    {
        float spring = 0f;
        Vector2 velocity = rigidbody.Velocity;
        rigidbody.Velocity = velocity with { Y = Scalar.SmoothDamp(velocity.Y, 0f, ref spring, FrameClock.Step, deltaTime) };
    }
}
