using Arenix.Engine.Physics;

namespace Arenix.Game.Floppets;

/// <summary>The limits that a joint gets when its body dies, so that knees and elbows bend only the way they should.</summary>
public sealed record HingeFlip(HingeJoint hinge, float minAngleLimit, float maxAngleLimit)
{
    internal void Apply()
    {
        hinge.MinAngle = minAngleLimit;
        hinge.MaxAngle = maxAngleLimit;
        hinge.UseLimits = true;
    }
}
