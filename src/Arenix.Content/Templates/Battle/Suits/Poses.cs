using Arenix.Engine.Animation;
using Arenix.Game.Floppets;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>
/// A rig's clips, written for a unit that faces right: a hanging limb swings forward at a positive angle, and the torso
/// leans forward at a negative one. Every clip loops, so that it keeps writing when the unit turns round.
/// </summary>
/// <param name="rig">The limbs.</param>
/// <param name="angleOf">Makes the channel for a limb's angle, which mirrors it for a unit that faces left.</param>
/// <param name="sink">How far the hip is lowered.</param>
internal sealed class Poses(Rig rig, Func<Limb, Channel> angleOf, Channel sink)
{
    /// <summary>The flag that tells hovering from standing, since the body sets none of its own for either.</summary>
    public const string Airborne = "Airborne";

    private const float Fade = 0.12f;

    private static readonly float[] StrideThigh = [52f, 34f, 8f, -22f, -42f, -20f, 20f, 48f];
    private static readonly float[] StrideShin = [30f, 12f, -12f, -35f, -78f, -98f, -62f, -8f];
    private static readonly float[] StrideArm = [50f, 34f, 0f, -38f, -55f, -38f, 0f, 34f];
    private static readonly float[] StrideSink = [0.14f, 0.13f, 0.02f, 0f, 0.14f, 0.13f, 0.02f, 0f];

    private readonly Channel _torso = angleOf(rig.Torso);
    private readonly Channel[] _limbs = Array.ConvertAll(
        [rig.NearLeg.Upper, rig.NearLeg.Lower, rig.FarLeg.Upper, rig.FarLeg.Lower, rig.FreeArm.Upper, rig.FreeArm.Lower],
        angleOf.Invoke);

    public Animator BuildAnimator()
    {
        // The angles are those of the near thigh and shin, the far thigh and shin, and the free arm's two halves.
        AnimationClip idle = Hold("idle", lean: 0f, depth: 0.04f, sway: 1.5f, [-8f, -12f, 16f, 0f, 15f, 50f]);
        AnimationClip hover = Hold("hover", lean: -3f, depth: 0f, sway: 7f, [-2f, -30f, 30f, -22f, 25f, 65f]);
        (AnimationClip Clip, string Right, string Left)[] poses =
        [
            (Stride("run", lean: -9f, step: 1), FloppetPose.WalkR, FloppetPose.WalkL),
            (Stride("back off", lean: 5f, step: -1), FloppetPose.WalkRBackwards, FloppetPose.WalkLBackwards),
            (Hold("fly", -22f, 0f, 6f, [-38f, -68f, -10f, -55f, -55f, -30f]), FloppetPose.FlyR, FloppetPose.FlyL),
            (Hold("fly back", 14f, 0f, 6f, [28f, -5f, 55f, 18f, 50f, 85f]), FloppetPose.FlyRBackwards, FloppetPose.FlyLBackwards),
            (Hold("land", -8f, 0f, 4f, [-5f, -50f, 52f, 8f, -35f, 10f]), FloppetPose.LandR, FloppetPose.LandL),
            (Hold("crouch", -7f, 0.46f, 1f, [22f, -112f, 74f, -2f, 35f, 100f]), FloppetPose.SitR, FloppetPose.SitL),
        ];

        var animator = new Animator([idle, hover, .. poses.Select(pose => pose.Clip)]);
        foreach ((AnimationClip clip, string right, string left) in poses)
        {
            animator.WhenFlag(right, true, clip.Name, fade: Fade).WhenFlag(left, true, clip.Name, fade: Fade);
        }

        return animator.WhenFlag(Airborne, true, hover.Name, fade: Fade).WhenFlag(Airborne, false, idle.Name, fade: Fade);
    }

    /// <summary>A pose that only sways a little, neighbouring limbs against each other.</summary>
    private AnimationClip Hold(string name, float lean, float depth, float sway, float[] angles)
    {
        AnimationClip clip = new AnimationClip(name, 1.3f, isLooping: true, Ease.InOutSine)
            .Track(_torso, lean, lean - 2f, lean)
            .Track(sink, depth, depth + 0.03f, depth);
        foreach ((int index, float angle) in angles.Index())
        {
            float swing = index / 2 == 1 ? -sway : sway;
            clip.Track(_limbs[index], angle - swing, angle + swing, angle - swing);
        }

        return clip;
    }

    /// <summary>A running cycle, played forward at a step of 1 and backward at -1.</summary>
    private AnimationClip Stride(string name, float lean, int step)
    {
        int count = StrideThigh.Length;
        float[] Cycle(float[] keys, int phase = 0, float bend = 0f) =>
            [.. Enumerable.Range(0, count + 1).Select(i => keys[(count + phase + (i * step)) % count] + bend)];

        return new AnimationClip(name, 0.48f, isLooping: true)
            .Track(_torso, lean)
            .Track(sink, Cycle(StrideSink))
            .Track(_limbs[0], Cycle(StrideThigh))
            .Track(_limbs[1], Cycle(StrideShin))
            .Track(_limbs[2], Cycle(StrideThigh, count / 2))
            .Track(_limbs[3], Cycle(StrideShin, count / 2))
            .Track(_limbs[4], Cycle(StrideArm))
            .Track(_limbs[5], Cycle(StrideArm, bend: 60f));
    }
}
