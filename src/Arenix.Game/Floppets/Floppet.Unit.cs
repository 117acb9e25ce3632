using Arenix.Engine.Animation;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.AI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Movement;
using Arenix.Game.Shooting;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Floppets;

// The body shows its unit's posture, reels from its hits, is thrown at its death and, for a robot, reboots.
public sealed partial class Floppet
{
    private readonly RagdollLimb? _body;
    private readonly FollowMouse? _followMouse;

    private PlayerData _playerData = null!;
    private UnitsHandler _unitsHandler = null!;
    private AIController? _aiController;
    private IFlying? _iFlying;
    private ISitting? _iSitting;
    private ILanding? _iLanding;
    private HingeFlip[] _hingeRightFlips = [];
    private float _prevAimX = 1f;
    private string? _pose;

    public bool useAnimation = true;
    public Animator? animator;

    /// <summary>A bare body, which belongs to no unit and needs nothing of a battle.</summary>
    public Floppet()
    {
    }

    /// <param name="body">The limb that hits push, and where a rebooted robot gets up.</param>
    /// <param name="followMouse">The unit's aim target, through which the body knows its unit.</param>
    public Floppet(RagdollLimb body, FollowMouse followMouse)
    {
        _body = body;
        _followMouse = followMouse;
    }

    /// <summary>The gun arm's IK, whose object is switched off at death.</summary>
    public RagdollLimbIK? RagdollLimbIK { get; init; }

    /// <summary>
    /// The joints' limits for a death facing left. Those for facing right are the ones the joints were built with.
    /// </summary>
    public HingeFlip[] HingeLeftFlips { get; init; } = [];

    /// <summary>The layer that limbs move to at death. Living limbs should collide with nothing, or they snag on walls.</summary>
    public int? DeadLimbLayer { get; init; }

    public SceneObject? RebootingView { get; init; }

    public Image? RebootingCircle { get; init; }

    public UnitBehaviour UnitBehaviour =>
        _followMouse?.unitBehaviour ?? throw new InvalidOperationException($"{this} has no unit.");

    /// <summary>Whether the player's input drives it, as it does any bare body that has a controller.</summary>
    public bool IsPlayers => IsBare || UnitBehaviour.IsPlayer;

    internal bool CanWalk => IsBare || !UnitBehaviour.IsOwnRobot || _playerData.AIBrainData.WalkingPoints > 0;

    internal bool IsBare => _followMouse is null;

    private bool IsRobot => UnitBehaviour.IsOwnRobot || UnitBehaviour.IsFakeAIRobot;

    [Inject(IsOptional = true)]
    public void Construct(PlayerData playerData, UnitsHandler unitsHandler)
    {
        _playerData = playerData;
        _unitsHandler = unitsHandler;
    }

    /// <summary>Sets the animator's flag for how the unit moves and which way it faces.</summary>
    public void PlayWalkAnimation(Vector2 moveVector)
    {
        if (animator is null || !useAnimation || (!IsPlayers && _aiController is null))
        {
            return;
        }

        float aimX = (_aiController?.AIRobotAimDirection ?? _followMouse?.AimDir ?? moveVector).X;
        _prevAimX = aimX != 0f ? aimX : _prevAimX;
        ShowPose(animator, ChoosePose(moveVector.X, facesLeft: _prevAimX < 0f));
    }

    /// <summary>
    /// Throws the body along a direction and lets it tumble; or, for a recovery, has a new robot built in its place.
    /// </summary>
    public void DieRecovery(Vector2 normalizedDirection, bool isRecovery)
    {
        if (isRecovery)
        {
            _unitsHandler.RecoveryAIRobot(PlaceToGetUp(), UnitBehaviour.IsFakeAIRobot);
            return;
        }

        PlayerBehaviour root = SceneObject.GetInParents<PlayerBehaviour>();
        GoLimp();
        _body!.rigidbody.AddForce(normalizedDirection * UnitBehaviour.Config.DieForce);
        SwitchOff(root.SceneObject);
        Array.ForEach(root.IsLeft ? HingeLeftFlips : _hingeRightFlips, static flip => flip.Apply());
    }

    public void Recovery()
    {
        RebootingView?.SetActive(false);
        DieRecovery(Vector2.Zero, isRecovery: true);
    }

    private void JoinUnit()
    {
        EventBus.singleton.AddListener<UnitDamage>(OnUnitDamage);
        EventBus.singleton.AddListener<UnitDied>(OnUnitDied);
        RebootingView?.SetActive(false);
        _aiController = SceneObject.FindInParents<AIController>();
        _iFlying = SceneObject.FindInParents<IFlying>();
        _iSitting = SceneObject.FindInParents<ISitting>();
        _iLanding = SceneObject.FindInParents<ILanding>();

        // While the body lives its joints are free, and the muscles hold the pose.
        IEnumerable<HingeJoint> hinges = ragdollLimbs.Select(limb => limb.SceneObject.Find<HingeJoint>()).OfType<HingeJoint>();
        _hingeRightFlips = [.. hinges.Select(hinge => new HingeFlip(hinge, hinge.MinAngle, hinge.MaxAngle))];
        Array.ForEach(_hingeRightFlips, static flip => flip.hinge.UseLimits = false);
    }

    private void LeaveUnit()
    {
        EventBus.singleton.RemoveListener<UnitDamage>(OnUnitDamage);
        EventBus.singleton.RemoveListener<UnitDied>(OnUnitDied);
    }

    private string? ChoosePose(float moveX, bool facesLeft)
    {
        if (_iFlying is { IsFlying: true })
        {
            return FloppetPose.Flying(moveX, facesLeft, _iLanding is { IsLanding: true });
        }

        if (_iSitting is { IsSitting: true })
        {
            return FloppetPose.Sitting(facesLeft);
        }

        return CanWalk ? FloppetPose.Walking(moveX, facesLeft) : null;
    }

    private void ShowPose(Animator bodyAnimator, string? pose)
    {
        if (_pose is not null)
        {
            bodyAnimator.SetFlag(_pose, false);
        }

        _pose = pose;
        if (pose is not null)
        {
            bodyAnimator.SetFlag(pose, true);
        }
    }

    private void OnUnitDamage(UnitDamage hit)
    {
        if (hit.UnitBehaviour == UnitBehaviour && hit.BulletData.UnitBehaviour is { HasConfig: true } shooter)
        {
            _body!.rigidbody.AddForce(hit.BulletData.Direction.Normalized() * shooter.Config.DamageForce);
        }
    }

    private void OnUnitDied(UnitDied death)
    {
        if (death.UnitBehaviour != UnitBehaviour)
        {
            return;
        }

        DieRecovery(death.BulletData.Direction.Normalized(), isRecovery: false);
        if (IsRobot && _playerData.BattleMode != BattleMode.FriendlyMatch)
        {
            StartReboot(UnitBehaviour.Config.RebootTime - _playerData.AIBrainData.RebootingTime);
        }
    }

    private void GoLimp()
    {
        isDead = true;
        RagdollLimbIK?.SceneObject.SetActive(false);
        foreach (RagdollLimb limb in ragdollLimbs)
        {
            limb.GoLimp();
            limb.SceneObject.Layer = DeadLimbLayer ?? limb.SceneObject.Layer;
        }
    }

    private void SwitchOff(SceneObject root)
    {
        root.Find<CapsuleCollider>()?.Enabled = false;
        root.Find<RigidBody>()?.Enabled = false;
        root.FindInChildren<ShootingConeView>()?.ShootingCone.SetActive(false);
        if (IsRobot)
        {
            _aiController?.Enabled = false;
        }
    }

    /// <summary>
    /// Where the body lies, but no lower than a unit stands: one built half in a platform could come out under it.
    /// </summary>
    private Vector2 PlaceToGetUp()
    {
        CapsuleCollider capsule = UnitBehaviour.SceneObject.Get<CapsuleCollider>();
        float standingHeight = (capsule.Size.Y / 2f) - capsule.Offset.Y;
        Vector2 body = _body!.Transform.Position;
        return Physics.Raycast(body, -Vector2.UnitY, standingHeight, _body.groundLayer, out CastHit ground)
            ? ground.Point + (Vector2.UnitY * standingHeight)
            : body;
    }

    private void StartReboot(float seconds)
    {
        RebootingView?.SetActive(true);
        if (RebootingCircle is { } circle)
        {
            circle.FillAmount = 0f;
            Animate().Fill(circle, 1f, seconds, Ease.Linear);
        }

        CallAfter(seconds, Recovery);
    }
}
