using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit;

/// <summary>Ties the limb on its object to what it touches, for as long as the right button or its action is held.</summary>
internal sealed class Grab : AInputReader
{
    private const float HoldingGravityScale = 3f;

    private RagdollLimb _limb = null!;
    private Joint? _joint;

    /// <summary>The limb's gravity scale as the last grab found it; 0 before any.</summary>
    private float _originalMass;

    public GrabMode grabMode;

    /// <summary>A child that marks a hinge's pin; without it the pin is at the limb's origin.</summary>
    public Transform? grabPoint;

    public float springfrequency
    {
        get;
        set => field = new SettingRange(1f, 1000f).Clamp(value, nameof(springfrequency), this);
    } = 1f;

    /// <summary>The limb grabs only while its own layer is one of these.</summary>
    public LayerMask grabLayer;

    public enum GrabMode
    {
        Hinge,
        Fixed,
        Spring,
    }

    public bool isGrabbing { get; private set; }

    public void OnGrab(InputActionContext context)
    {
        if (UseNewInputSystem())
        {
            isGrabbing = context.Phase != InputActionPhase.Canceled;
        }
    }

    protected override void OnStart()
    {
        _limb = SceneObject.Get<RagdollLimb>();
        _limb.OnRagdollLimbCollisionEnter2D += OnLimbContact;
    }

    protected override void OnFrame()
    {
        if (!isGrabbing)
        {
            Reset();
        }

        base.OnFrame();
    }

    protected override void PollInput() => isGrabbing = Input.IsHeld(Key.RightMouse);

    protected override void OnDestroy() => _limb?.OnRagdollLimbCollisionEnter2D -= OnLimbContact;

    private void OnLimbContact(RagdollLimb limb, Collision collision)
    {
        if (!grabLayer.Contains(limb.SceneObject.Layer))
        {
            return;
        }

        Reset();
        _joint = NewJoint();
        if (collision.Other.SceneObject.Find<RigidBody>() is { } held)
        {
            _originalMass = limb.rigidbody.GravityScale;
            limb.rigidbody.GravityScale = HoldingGravityScale;
            _joint.ConnectedBody = held;
        }

        SceneObject.Add(_joint);
    }

    private Joint NewJoint() => grabMode switch
    {
        GrabMode.Fixed => new FixedJoint(),
        GrabMode.Spring => new SpringJoint { Frequency = springfrequency },
        _ => new HingeJoint { Anchor = grabPoint?.LocalPosition ?? Vector2.Zero },
    };

    private void Reset()
    {
        _limb.rigidbody.GravityScale = _originalMass;
        _joint?.Enabled = false;
        _joint?.Remove();
        _joint = null;
    }
}
