using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Arenix.Engine.Physics;

/// <summary>
/// Pulls two bodies' origins back to the distance they had. Without a connected body it pulls back to the starting point.
/// </summary>
public sealed class SpringJoint : Joint
{
    /// <summary>Swings a second: the higher, the stiffer.</summary>
    public float Frequency { get; set; } = 1f;

    internal override void PrepareStep()
    {
        if (Link is DistanceJoint spring)
        {
            spring.Frequency = Frequency;
        }
    }

    private protected override SolverJoint CreateLink(Body connected, Body own, JointFit fit) => ConnectedBody is null
        ? new DistanceJoint(connected, own, fit.ConnectedPivot, fit.OwnPivot) { Length = 0f }
        : new DistanceJoint(connected, own, default, fit.OwnPivot) { Length = fit.ConnectedPivot.Length() };
}
