/*
 * Checks the debug overlays of ragdoll, arm, aim, AI and spawn map through the vertices handed to
 * the renderer. The test sets a scene, stops game time so that the expected points stay put, and
 * passes one switch at a time to Shows. Shows asks IsDrawn before and after the switch. The
 * switches stay on, so later checks run among the earlier drawings.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Mathematics;
using Arenix.Game.AI;
using Arenix.Game.Arena;
using Arenix.Game.Floppets;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Units;

public sealed class DebugDrawingTests
{
    [Fact]
    public void Each_drawing_shows_only_once_it_is_switched_on_and_where_its_subject_is()
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot);
        PlayerBehaviour player = game.StandPlayer();
        PlayerBehaviour hunter = game.AddGrunt(Proving.OnFloor(35f));
        // Time stops right after this run, which leaves the torso a velocity to draw.
        game.Hold(Key.A, seconds: 0.5f);
        game.Host.Runtime.Time.Scale = 0f;
        game.Host.Runtime.Rendering.IsEnabled = true;
        (Floppet body, RagdollLimbIK arm) = (player.Part<Floppet>(), player.Part<RagdollLimbIK>());
        (RagdollLimb torso, Vector2 center) = (body.centerOfMass!, body.centerOfMass!.Transform.Position);
        (body.isDrawVelocity, body.velocityLenghtFactor) = (false, 2f);
        (arm.gizmoColor, arm.gizmoSize) = (Color.FromRgb(0x123456), 1f);

        Shows(Color.Red, center, 0.4f, () => body.isGizmos = true);
        Shows(Color.Green, center + (2f * torso.rigidbody.Velocity), 0.1f, () => body.isDrawVelocity = true);
        // Normalized, the line is as long as the factor alone: 2 units at any speed.
        Shows(Color.Green, center + (2f * torso.rigidbody.Velocity.Normalized()), 0.1f, () => body.isNormalizedVelocity = true);
        Shows(arm.gizmoColor, arm.firstLimb!.Transform.Position + Vector2.UnitX, 0.2f, () => arm.drawGizmos = true);
        Shows(Color.Green, player.Position - new Vector2(0f, Proving.OriginHeight), 1f, () => torso.isGizmos = true);
        Shows(Color.White, center - Vector2.UnitY.Rotated(torso.muscleRotation), 0.1f, () => torso.isMuscleRotationEditor = true);
        Vector2 aimEnd = player.Part<ShootingConeView>().ShootingEndPoint;
        Shows(Color.Red, aimEnd, 0.5f, () => player.Part<AimingBehaviour>().DrawGizmos = true);
        Shows(Color.Green, Proving.OnFloor(20f), 4f, () => hunter.Part<AIController>().DrawGizmos = true);
        Shows(Color.Green, new Vector2(-30f, 0f), 6f, () => game.Get<SpawnMap>().DrawGizmos = true);

        void Shows(Color color, Vector2 point, float within, Action switchOn)
        {
            // This must fail first, or an earlier drawing of the same color near the point could
            // pass for the new one.
            Assert.False(IsDrawn(game, color, point, within));
            switchOn();
            Assert.True(IsDrawn(game, color, point, within));
        }
    }

    /// <summary>
    /// Vertices are in screen space, so each is taken back to the world through the camera before
    /// its distance is measured.
    /// </summary>
    private static bool IsDrawn(TestGame game, Color32 color, Vector2 point, float within)
    {
        game.Host.RunFrame();
        return game.Host.Runtime.Rendering.DrawList.Vertices.ToArray().Any(vertex =>
            vertex.Color == color && Vector2.Distance(Camera.Main!.ScreenToWorld(vertex.Position), point) <= within);
    }
}
