/*
 * Reports game figures twice over: each Track method first stores them in the saved user data,
 * then sends them as the parameters of an event.
 */
using QModules.Trackers;

namespace Arenix.Game.Analytics;

/// <summary>The game's own analytics events.</summary>
public sealed class ArenixAnalyticsTracker : AScriptableTracker<ArenixUserData>
{
    protected override string playerPrefsKey => "Arenix_User_Data";

    public override void Initialize() => TrackEvent("Initializing Arenix game tracker!");

    public void TrackLevelFPS(int minFPS, int maxFPS)
    {
        (userData.minFPS, userData.maxFPS) = (minFPS, maxFPS);
        userData.Save();

        // Both reports share this dictionary, so the previous one's parameters would otherwise be
        // sent along.
        eventData.Clear();
        eventData[nameof(minFPS)] = minFPS;
        eventData[nameof(maxFPS)] = maxFPS;
        TrackEvent("track_level_fps", eventData);
    }

    public void TrackBoughtCraftItem(int craftItemId)
    {
        // With no list the purchase isn't stored, but the event still goes out.
        userData.craftItemIds?.Add(craftItemId);
        userData.Save();

        eventData.Clear();
        eventData[nameof(craftItemId)] = craftItemId;
        TrackEvent("track_bought_craft_item", eventData);
    }
}
