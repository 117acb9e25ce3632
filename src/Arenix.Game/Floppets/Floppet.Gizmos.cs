/*
 * Draws the centre limb's velocity as a green line and its position as a red circle, once isGizmos
 * is on.
 */
using Arenix.Engine.Graphics;

namespace Arenix.Game.Floppets;

// The body's debug drawing.
public sealed partial class Floppet
{
    private const float CenterGizmoRadius = 0.3f;

    /// <summary>Draws what the settings below ask for.</summary>
    public bool isGizmos;

    public bool isDrawVelocity = true;

    /// <summary>Draws only the velocity's direction.</summary>
    public bool isNormalizedVelocity;

    public float velocityLenghtFactor = 0.5f;
    public bool isDrawCenterOfMass = true;

    protected override void OnDebugDraw()
    {
        // There is no centre limb before the body has gathered its limbs, or when it has none.
        if (!isGizmos || !centerOfMass.Exists())
        {
            return;
        }

        DebugDrawing drawing = Runtime.Current.Rendering.Debug;
        Vector2 center = centerOfMass.Transform.Position;
        if (isDrawVelocity)
        {
            Vector2 velocity = centerOfMass.rigidbody.Velocity;
            Vector2 shown = isNormalizedVelocity ? velocity.Normalized() : velocity;
            drawing.Line(center, center + (shown * velocityLenghtFactor), Color.Green);
        }

        if (isDrawCenterOfMass)
        {
            drawing.Circle(center, CenterGizmoRadius, Color.Red);
        }
    }
}
