/*
 * Welds two solver bodies at the fitted pivots, with the fit's angle as reference, so that they
 * keep the pose measured there.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Arenix.Engine.Physics;

/// <summary>Makes two bodies move and turn as one.</summary>
public sealed class FixedJoint : Joint
{
    private protected override SolverJoint CreateLink(Body connected, Body own, JointFit fit) =>
        new WeldJoint(connected, own, fit.ConnectedPivot, fit.OwnPivot) { ReferenceAngle = fit.Angle };
}
