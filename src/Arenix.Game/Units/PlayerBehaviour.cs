using Arenix.Game.Data;
using Arenix.Game.Floppets;
using Arenix.Game.Shooting;

namespace Arenix.Game.Units;

/// <summary>
/// The root of a unit that wears a suit, whoever steers it. It turns the suit to the side that the unit aims at.
/// </summary>
public sealed class PlayerBehaviour(UnitBehaviour unitBehaviour, AimingBehaviour aimingBehaviour, FollowMouse followMouse)
    : Component
{
    private readonly FollowMouse _followMouse = followMouse;

    public UnitBehaviour UnitBehaviour { get; } = unitBehaviour;

    public AimingBehaviour AimingBehaviour { get; } = aimingBehaviour;

    /// <summary>The point that other units aim at and pursue.</summary>
    public required Transform ShootingTarget { get; init; }

    public required Transform CameraTarget { get; init; }

    public bool IsEnabledRotation { get; init; } = true;

    /// <summary>The parts that are mirrored to face left.</summary>
    public Transform[] TargetRotations { get; init; } = [];

    public SideRotationTarget[] SideRotationTargets { get; set; } = [];

    public bool IsLeft { get; private set; }

    public void Initialize(IUnitData unitData, IShootingData shootingData, int suitLevel)
    {
        UnitBehaviour.SetHp(unitData.Hp + (UnitBehaviour.Config.HpIncreaseUpgrade * (suitLevel - 1)));
        AimingBehaviour.SetData(shootingData);
    }

    protected override void OnFrame()
    {
        if (!IsEnabledRotation)
        {
            return;
        }

        IsLeft = _followMouse.Transform.Position.X < Transform.Position.X;
        foreach (Transform part in TargetRotations)
        {
            part.LocalScale = part.LocalScale with { X = MathF.CopySign(part.LocalScale.X, IsLeft ? -1f : 1f) };
        }

        foreach (SideRotationTarget part in SideRotationTargets)
        {
            part.target.LocalPosition = IsLeft ? part.leftPos : part.rightPos;
        }
    }
}
