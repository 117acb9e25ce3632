/*
 * Ties a suit to its price and tuning, and reports a fault at Config.Suits when that list is
 * empty; null means that none was found.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>A suit on sale for one side.</summary>
public sealed class ShopSuitItem : ICheckedTuning
{
    public ShopSuits Type;
    [DesignerRange(0, 10_000_000)] public int Price;
    public required PlayerConfig Config;

    public TuningFault? FindFault() => Config.Suits.Count == 0
        ? new TuningFault($"{nameof(Config)}.{nameof(PlayerConfig.Suits)}", "a suit on sale needs a template to wear.")
        : null;
}
