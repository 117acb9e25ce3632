using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Arenix.Engine.Physics;

/// <summary>
/// How two bodies stood when a joint first took hold: its pivot in each one's space, and the radians between them.
/// </summary>
internal readonly record struct JointFit(AetherVector ConnectedPivot, AetherVector OwnPivot, float Angle)
{
    public static JointFit Measure(Body connected, Body own, Vector2 pivot) =>
        new(connected.GetLocalPoint(own.GetWorldPoint(pivot.ToAether())), pivot.ToAether(), own.Rotation - connected.Rotation);
}
