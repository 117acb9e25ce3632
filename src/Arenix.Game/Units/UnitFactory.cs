/*
 * Builds units by looking up a suit's config in ShopConfig and passing it to SuitAssembler with a
 * suit level from PlayerData. The player's own side reads the equipped suit on each call, while
 * the opponents keep the two suits drawn at construction. UnitsHandler puts the finished units
 * into the scene.
 */
using Arenix.Engine.Platform;
using Arenix.Game.AI;
using Arenix.Game.Data;

namespace Arenix.Game.Units;

/// <summary>
/// Assembles the players and robots of one battle. The simulated opponents' suits are drawn once, near the player's own.
/// </summary>
internal sealed class UnitFactory(ShopConfig shopConfig, PlayerData playerData, SeededRandom random)
{
    private readonly ShopSuits _fakePlayerShopSuit = DrawSuitNear(playerData.PlayerEquipped, random);
    private readonly ShopSuits _fakeAIRobotShopSuit = DrawSuitNear(playerData.PlayerEquipped, random);

    public PlayerBehaviour Player() => PlayerIn(playerData.PlayerEquipped);

    public PlayerBehaviour Robot() => RobotIn(playerData.AIEquipped);

    public PlayerBehaviour FakePlayer()
    {
        PlayerBehaviour unit = PlayerIn(_fakePlayerShopSuit);
        (unit.UnitBehaviour.UnitType, unit.UnitBehaviour.IsFakePlayer) = (UnitType.Enemy, true);
        unit.SceneObject.Add(new AIController());
        return unit;
    }

    public PlayerBehaviour FakeRobot()
    {
        PlayerBehaviour unit = RobotIn(_fakeAIRobotShopSuit);
        (unit.UnitBehaviour.UnitType, unit.UnitBehaviour.IsFakeAIRobot) = (UnitType.Enemy, true);
        return unit;
    }

    /// <summary>
    /// Shifts the suit's number by a random step and clamps the sum, so that Dummy moved down by
    /// one stays Dummy instead of becoming an undefined suit.
    /// </summary>
    private static ShopSuits DrawSuitNear(ShopSuits suit, SeededRandom random) =>
        (ShopSuits)Math.Clamp((int)suit + random.Between(-1, 1), (int)ShopSuits.Dummy, (int)ShopSuits.NovaNemesis);

    private PlayerBehaviour PlayerIn(ShopSuits suit) =>
        SuitAssembler.Assemble(shopConfig.GetPlayerConfig(suit), suit, playerData.PlayerSuitLevel);

    private PlayerBehaviour RobotIn(ShopSuits suit) =>
        SuitAssembler.Assemble(shopConfig.GetAIRobotConfig(suit), suit, playerData.RobotSuitLevel);
}
