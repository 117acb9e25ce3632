using Arenix.Engine.Animation;
using Arenix.Game.Movement;
using Arenix.Game.Units;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>
/// Shows a rig's poses. The capsule holds the hip at one height, so when the knees bend, only the pictures sink: that
/// keeps the feet on the ground without troubling the solver.
/// </summary>
internal sealed class Stance : Component
{
    private readonly Limb[] _limbs;
    private readonly PlayerBehaviour _suit;
    private readonly IFlying _flight;
    private float _sink;

    public Stance(Rig rig, PlayerBehaviour suit, IFlying flight)
    {
        _limbs = rig.Limbs;
        _suit = suit;
        _flight = flight;
        Animator = new Poses(rig, AngleOf, new Channel(sink => _sink = sink)).BuildAnimator();
    }

    public Animator Animator { get; }

    private float Facing => _suit.IsLeft ? -1f : 1f;

    protected override void OnFrame()
    {
        Animator.SetFlag(Poses.Airborne, _flight.IsFlying);
        foreach (Limb limb in _limbs)
        {
            Vector2 shift = _suit.IsAlive() ? new Vector2(limb.Lead * Facing, -_sink) : Vector2.Zero;
            limb.Look.Transform.LocalPosition = shift.Rotated(-limb.Transform.Rotation);
        }
    }

    private Channel AngleOf(Limb limb) => new(angle => limb.Muscle.muscleRotation = angle * Facing);
}
