/*
 * Checks when a grenade may be thrown and whom its blast hurts, in battles set up by StagedBattle.
 * One test goes through the G key and so through the cooldown, while the others call
 * GrenadeSpawner.SpawnGrenade with a chosen thrower. A GrenadeBehaviour in the scene shows that a
 * throw took place, and its disappearance that the grenade is spent.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Tests.Rounds;
using Arenix.Game.Units;
using Arenix.Game.Weapons;

namespace Arenix.Game.Tests.Weapons;

public sealed class GrenadeTests
{
    [Fact]
    public void The_key_throws_forward_and_up_but_only_between_cooldowns()
    {
        using var battle = new StagedBattle(BattleMode.None, tuneUnits: config => config.GrenadeCooldown = 3);
        StagedBattle.Pin(battle.Player, new Vector2(0f, -6f));
        // The pointer at the left edge makes left the forward direction, hence the negative X
        // expected below.
        battle.Host.Input.MoveMouse(new Vector2(0f, 360f));

        Throw(battle);
        // The cooldown also runs from the start of the battle, so the first tap is refused and
        // only the one after 3 s throws.
        Assert.False(battle.Game.Has<GrenadeBehaviour>());
        battle.Host.RunSeconds(3f);
        Throw(battle);

        Vector2 flight = battle.Game.Get<GrenadeBehaviour>().Transform.Position - battle.Player.Transform.Position;
        Assert.True(flight is { X: < 0f, Y: > 0f }, $"It flew to {flight}.");
        Assert.Contains("3", battle.Texts);
        Assert.Null(battle.Game.UI.FindButton("Grenade"));
    }

    [Theory]
    [InlineData(BattleMode.Mission, UnitType.Player, 200f, new[] { UnitType.Enemy, UnitType.Enemy })]
    [InlineData(BattleMode.Mission, UnitType.Player, 0.1f, new UnitType[0])]
    [InlineData(BattleMode.Mission, UnitType.Enemy, 200f, new[] { UnitType.Player, UnitType.AIRobot })]
    [InlineData(BattleMode.FakePvP, UnitType.AIRobot, 200f, new[] { UnitType.Enemy, UnitType.Enemy })]
    [InlineData(BattleMode.FriendlyMatch, UnitType.Player, 200f, new[] { UnitType.AIRobot })]
    [InlineData(BattleMode.FriendlyMatch, UnitType.AIRobot, 200f, new[] { UnitType.Player })]
    [InlineData(BattleMode.None, UnitType.Player, 200f, new UnitType[0])]
    public void A_blast_hurts_the_throwers_opponents_in_reach(BattleMode mode, UnitType thrower, float radius, UnitType[] hurt)
    {
        using var battle = new StagedBattle(
            mode, tuneUnits: config => (config.GrenadeRadius, config.GrenadeDamage, config.GrenadeEnabled) = (radius, 1f, true));
        // The order is player, robot, then enemies, and the expected arrays follow it.
        UnitBehaviour[] units =
            [.. new[] { battle.Player, battle.Robot }.Concat(battle.Units.Enemies).Select(unit => unit.UnitBehaviour)];

        battle.Game.Get<GrenadeSpawner>().SpawnGrenade(units.First(unit => unit.UnitType == thrower));
        Assert.True(battle.Game.Has<GrenadeBehaviour>());
        battle.Game.RunUntil(() => !battle.Game.Has<GrenadeBehaviour>());

        // A damage of 1 is enough to put Hp below MaxHp. In a mission the robot is on the player's
        // side and is spared, while in a friendly match it is the one opponent.
        Assert.Equal(hurt, units.Where(unit => unit.Hp < unit.MaxHp).Select(unit => unit.UnitType));
    }

    [Theory]
    [InlineData("no unit")]
    [InlineData("a dead unit")]
    [InlineData("a unit without tuning")]
    [InlineData("a suit without grenades")]
    public void A_refused_throw_does_nothing(string thrower)
    {
        // Grenades stay enabled in the other cases, so that each refusal has a single cause.
        using var battle = new StagedBattle(
            BattleMode.Mission, tuneUnits: config => config.GrenadeEnabled = thrower != "a suit without grenades");
        UnitBehaviour? unit = thrower switch
        {
            "no unit" => null,
            "a unit without tuning" => battle.Game.Scenes.Spawn(new SceneObject("Bare")).Add(new UnitBehaviour(UnitType.Enemy)),
            _ => battle.Robot.UnitBehaviour,
        };
        if (thrower == "a dead unit")
        {
            battle.Kill(battle.Robot);
        }

        battle.Host.RunFrame();
        battle.Game.Get<GrenadeSpawner>().SpawnGrenade(unit);
        battle.Host.RunFrame();

        Assert.False(battle.Game.Has<GrenadeBehaviour>());
    }

    private static void Throw(StagedBattle battle)
    {
        battle.Host.Input.Tap(Key.G);
        // The wait lets the tap be handled and the grenade get clear of the player, so its
        // direction can be measured.
        battle.Host.RunSeconds(0.2f);
    }
}
