using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Game.Data;
using Arenix.Game.Shooting;
using Arenix.Game.Tests.Rounds;

namespace Arenix.Game.Tests.Arena;

public sealed class CameraTests
{
    [Theory]
    [InlineData(-45f, -26f)]
    [InlineData(45f, 26f)]
    public void In_a_corner_the_view_holds_the_player_with_room_to_spare_and_little_of_the_hull(float x, float y)
    {
        using var battle = new StagedBattle(
            BattleMode.None, tuneUnits: config => (config.CameraOffset, config.CameraOffsetSpeed) = (0f, 100f));

        StagedBattle.Pin(battle.Player, new Vector2(x, y));
        battle.Host.RunSeconds(0.5f);

        Rect view = Camera.Main!.VisibleBounds;
        Assert.True(view.Expanded(-5f).Contains(battle.Player.Transform.Position));
        Assert.Equal(view, view.Intersection(ArenaLayout.Inside.Expanded(7f)));
    }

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
