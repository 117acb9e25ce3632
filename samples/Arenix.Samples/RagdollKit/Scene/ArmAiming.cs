/*
 * Turns the aim into target angles for the muscles of two arms each frame, and leaves the turning
 * itself to the limbs.
 */
using Arenix.Engine.Graphics;
using Arenix.Game.Floppets;
using Arenix.Samples.RagdollKit.Items;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>Points an arm at the mouse while its hand is in use, and lets it hang otherwise.</summary>
internal sealed class ArmAiming(
    Interact interact, Grab grab, (RagdollLimb Upper, RagdollLimb Lower) itemArm, (RagdollLimb Upper, RagdollLimb Lower) grabArm)
    : Component
{
    private const float HangingAngle = 24f;

    protected override void OnFrame()
    {
        Vector2 aim = interact.UseNewInputSystem() ? interact.aimPosition : Camera.Main!.ScreenToWorld(Input.MousePosition);
        Pose(itemArm, interact.currentInteractable.Exists() ? aim : null, HangingAngle);
        Pose(grabArm, grab.isGrabbing ? aim : null, -HangingAngle);
    }

    private static void Pose((RagdollLimb Upper, RagdollLimb Lower) arm, Vector2? aim, float hangingAngle)
    {
        // Without an aim the whole chain is null, and the hanging angles apply. A limb hangs
        // straight down at 0, so its angle is a quarter turn on from the aim: 90 to point right.
        float? pointing = (aim - arm.Upper.Transform.Position)?.Perpendicular().Angle();
        arm.Upper.muscleRotation = pointing ?? hangingAngle;
        arm.Lower.muscleRotation = pointing ?? 0f;
    }
}
