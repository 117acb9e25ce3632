using Arenix.Game.Data;

namespace Arenix.Game.Units;

/// <summary>Builds a unit from its suit's template and gives it its tuning and hit points, ready to be spawned.</summary>
public static class SuitAssembler
{
    /// <summary>A configuration that lacks the suit lends its last one.</summary>
    public static PlayerBehaviour Assemble(PlayerConfig config, ShopSuits suit, int suitLevel) =>
        Assemble(
            config, config.Suits.Find(entry => entry.SuitType == suit)?.SuitTemplate ?? config.Suits[^1].SuitTemplate, suitLevel);

    public static PlayerBehaviour AssembleMissionUnit(PlayerConfig config) =>
        Assemble(config, config.Suits[0].SuitTemplate, suitLevel: 1);

    private static PlayerBehaviour Assemble(PlayerConfig config, Template? template, int suitLevel)
    {
        SceneObject tree = template?.Invoke() ?? throw new InvalidOperationException($"\"{config.Name}\" has no suit template.");
        PlayerBehaviour unit = tree.Get<PlayerBehaviour>();
        unit.UnitBehaviour.Config = config;
        unit.Initialize(unit.UnitBehaviour.UnitData, unit.UnitBehaviour.ShootingData, suitLevel);
        return unit;
    }
}
