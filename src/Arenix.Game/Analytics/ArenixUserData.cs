using QModules.Trackers;

namespace Arenix.Game.Analytics;

/// <summary>The game's user properties: the frame-rate range of the last report, and the craft items bought.</summary>
public sealed class ArenixUserData : AUserData
{
    public int minFPS;
    public int maxFPS;
    public List<int>? craftItemIds;

    public override void InitializeUserData() => (minFPS, maxFPS, craftItemIds) = (0, 0, []);

    public override bool IsValid() => minFPS >= 0 && maxFPS >= 0 && craftItemIds is not null;

    public override void Populate(Dictionary<string, object?> dictionary)
    {
        dictionary.Add(nameof(minFPS), minFPS);
        dictionary.Add(nameof(maxFPS), maxFPS);
        dictionary.Add(nameof(craftItemIds), craftItemIds);
    }

    public override string ToString() => $"[ArenixUserData] minFPS:{minFPS} maxFPS:{maxFPS} craftItemId:{craftItemIds}";
}
