/*
 * Checks which emoji the robot shows at a duel's start, after kills and at its own death. Start
 * removes chance from the display, and EmojiAfter lets time pass before it reads the robot's emoji
 * plate, so the checks in a test depend on their order.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Hud;

namespace Arenix.Game.Tests.Units;

public sealed class RobotFaceTests
{
    [Theory]
    [InlineData(AIRobotState.Normal, "thumbsup")]
    [InlineData(AIRobotState.Infected, "angry")]
    public void The_robot_greets_the_player_before_the_first_round_of_a_duel(AIRobotState state, string emoji)
    {
        using TestGame game = Start(BattleMode.FriendlyMatch, state);

        Assert.Equal(emoji, EmojiAfter(game, 0.5f));
        // Rebuilding the roster brings in a new robot, which must not greet again.
        game.Roster.Instantiate();
        Assert.Null(EmojiAfter(game, 0.5f));
    }

    [Fact]
    public void The_robot_shows_who_made_a_kill_and_its_own_death()
    {
        using TestGame game = Start(BattleMode.Mission, AIRobotState.Normal);

        game.AddTarget(Proving.OnFloor(0f)).Kill(by: null);
        Assert.Null(EmojiAfter(game, 0.5f));
        game.AddTarget(Proving.OnFloor(0f)).Kill(by: game.Player);
        Assert.Equal("awe", EmojiAfter(game, 0.5f));
        game.AddTarget(Proving.OnFloor(0f)).Kill(by: game.Robot);
        Assert.Equal("happy", EmojiAfter(game, 0.5f));
        // Three more seconds clear the plate, so the next emoji can only come from the robot's
        // death.
        Assert.Null(EmojiAfter(game, 3f));
        game.Robot.Kill();
        Assert.Equal("dead", EmojiAfter(game, 0.5f));
    }

    private static TestGame Start(BattleMode mode, AIRobotState state) =>
        Proving.Start(mode, record => record.AIRobotState = state, tuning => tuning.RobotSuit.EmojiShowChance = 1f);

    private static string? EmojiAfter(TestGame game, float seconds)
    {
        game.Host.RunSeconds(seconds);
        Image plate = game.Robot.Part<EmojiView>().SceneObject.Get<Image>();
        // A fully transparent plate counts as no emoji, whatever sprite it still holds. Otherwise
        // the last part of the sprite's path is the name: "a/b/awe" gives "awe".
        return plate.Color.A > 0f ? plate.Sprite!.Name.Split('/')[^1] : null;
    }
}
