using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>What the player sees a suit called.</summary>
public sealed class ShopTitle
{
    public ShopSuits Type;
    [LongestText(40)] public string Title = string.Empty;
}
