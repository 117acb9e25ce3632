using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Arenix.Engine.Physics;

/// <summary>
/// A pin to turn around. Its limits are degrees counter-clockwise of this body against the other, from the pose as built.
/// </summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The pin's place in this object's space.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refit();
            }
        }
    }

    public bool UseLimits { get; set; }

    public float MinAngle { get; set; }

    public float MaxAngle { get; set; }

    /// <summary>How far the two bodies have pulled apart at the pin. The solver keeps it near 0.</summary>
    public float Gap => Link is { } link ? (link.WorldAnchorA - link.WorldAnchorB).Length() : 0f;

    private protected override Vector2 Pivot => Anchor;

    internal override void PrepareStep()
    {
        if (Link is not RevoluteJoint hinge)
        {
            return;
        }

        if (hinge.LimitEnabled != UseLimits)
        {
            hinge.LimitEnabled = UseLimits;
        }

        if (UseLimits)
        {
            ApplyLimits(hinge);
        }
    }

    private protected override SolverJoint CreateLink(Body connected, Body own, JointFit fit) =>
        new RevoluteJoint(connected, own, fit.ConnectedPivot, fit.OwnPivot) { ReferenceAngle = fit.Angle };

    private void ApplyLimits(RevoluteJoint hinge)
    {
        float lower = float.DegreesToRadians(MathF.Min(MinAngle, MaxAngle));
        float upper = float.DegreesToRadians(MathF.Max(MinAngle, MaxAngle));
        hinge.SetLimits(lower, upper);

        // The solver counts whole turns, and would unwind every one that the hinge made while it was free.
        float turns = MathF.Round((hinge.JointAngle - ((lower + upper) / 2f)) / MathF.Tau);
        if (turns != 0f)
        {
            hinge.ReferenceAngle += turns * MathF.Tau;
        }
    }
}
