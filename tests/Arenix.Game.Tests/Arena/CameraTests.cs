/*
 * Checks where the battle camera settles for given positions of the player, the robot and the aim.
 * Each test stages a battle with its own camera tuning, pins the units in place and lets simulated
 * time pass before it reads the main camera. The high offset speed lets the camera arrive within
 * that time, so the checks concern its goal and not its journey.
 */
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Hud;
using Arenix.Game.Shooting;
using Arenix.Game.Tests.Hud;
using Arenix.Game.Tests.Rounds;

namespace Arenix.Game.Tests.Arena;

public sealed class CameraTests
{
    [Theory]
    [InlineData(-45f, -26f)]
    [InlineData(45f, 26f)]
    public void In_a_corner_the_view_holds_the_player_with_room_to_spare_and_little_of_the_hull(float x, float y)
    {
        // An offset of zero takes the aim out of the camera's goal, leaving the player and the
        // arena's edge to decide it.
        using var battle = new StagedBattle(
            BattleMode.None, tuneUnits: config => (config.CameraOffset, config.CameraOffsetSpeed) = (0f, 100f));

        StagedBattle.Pin(battle.Player, new Vector2(x, y));
        battle.Host.RunSeconds(0.5f);

        Rect view = Camera.Main!.VisibleBounds;
        Assert.True(view.Expanded(-5f).Contains(battle.Player.Transform.Position));
        // A view equals its intersection with the widened arena only if it lies wholly inside, so
        // at most seven units beyond the edge are visible.
        Assert.Equal(view, view.Intersection(ArenaLayout.Inside.Expanded(7f)));
    }

    [Theory]
    [InlineData(23.5f, -12.8f, "Weapons")]
    [InlineData(-23f, 12f, "Tallies")]
    [InlineData(1f, 12.5f, "Top centre")]
    public void The_camera_keeps_the_opponent_clear_of_the_huds_panels_and_the_player_in_view(float x, float y, string panel)
    {
        using var battle = new StagedBattle(
            BattleMode.FriendlyMatch, tuneUnits: config => (config.CameraOffset, config.CameraOffsetSpeed) = (0f, 100f));
        SceneObject hud = battle.Game.Scenes.FindAll<SeeThrough>().Single(part => part.SceneObject.Name == panel).SceneObject;
        StagedBattle.Pin(battle.Player, new Vector2(0f, 0f));
        StagedBattle.Pin(battle.Robot, new Vector2(x, y));
        battle.Host.RunSeconds(1f);

        Camera camera = Camera.Main!;
        Vector2 robot = battle.Robot.Transform.Position;
        // Two opposite corners around the robot, 2 units wide and 5.4 tall, are turned into a
        // screen rectangle comparable with the drawn panel.
        var seen = new Rect(camera.WorldToScreen(robot + new Vector2(-1f, -2.4f)), camera.WorldToScreen(robot + new Vector2(1f, 3f)));
        Assert.False(seen.Overlaps(DrawnBox.Of(hud)), $"The robot at {seen} is under the panel at {DrawnBox.Of(hud)}.");
        // A robot outside the picture would overlap no panel either, so it must also be on screen.
        Assert.True(camera.PixelRect.Contains(seen.Center));
        Assert.True(camera.VisibleBounds.Expanded(-5f).Contains(battle.Player.Transform.Position));
    }

    /// <summary>
    /// With CameraOffset at 0.1 the living player's share is 0.2, twice the offset, and the dead
    /// player's is 0.1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.1f)]
    public void The_camera_leans_toward_the_aim_and_half_as_far_for_the_dead(bool isDead, float share)
    {
        using var battle = new StagedBattle(
            BattleMode.None, tuneUnits: config => (config.CameraOffset, config.CameraOffsetSpeed) = (0.1f, 100f));
        StagedBattle.Pin(battle.Player, new Vector2(0f, -4f));
        battle.Host.RunSeconds(1f);

        battle.Player.UnitBehaviour.IsDied = isDead;
        battle.Host.RunFrame();

        Vector2 aim = battle.Player.SceneObject.GetInChildren<IShootingDirection>().ShootingEndPoint;
        Vector2 goal = Vector2.Lerp(battle.Player.CameraTarget.Position, aim, share);
        Assert.InRange(Vector2.Distance(goal, Camera.Main!.Transform.Position), 0f, 0.1f);
    }
}
