using Arenix.Engine.Storage;

namespace Arenix.Game.Floppets;

/// <summary>Tuning for how a ragdoll runs, jumps and hangs in the air.</summary>
public sealed class FloppetMovement
{
    [DesignerRange(0, 100)] public int movementSpeed = 18;

    /// <summary>How fast the speed follows the input, per second.</summary>
    [DesignerRange(0, 100)] public int movementLerpFactor = 25;

    /// <summary>The horizontal speed in the air.</summary>
    [DesignerRange(0, 100)] public int jumpMovementSpeed = 8;

    [DesignerRange(0, 3)] public float jumpDelay = 0.75f;
    [DesignerRange(0, 1000)] public int jumpForce = 200;
    [DesignerRange(-10, 10)] public float jumpGravityScale = 2f;
    [DesignerRange(-10, 10)] public float fallGravityScale = 2f;
    [DesignerRange(-10, 10)] public float groundGravityScale = 0.5f;
    [DesignerRange(-10, 10)] public float notActiveMuscleGravityScale = 0.5f;
    public bool isRemoveYVelocityBeforeJumping = true;
    public bool isRemoveXVelocityBeforeDirectionSwitch = true;
    public bool isSmootherWalking;
    public bool useNewInputSystem;
}
