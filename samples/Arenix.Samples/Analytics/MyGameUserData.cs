/*
 * Supplies the user properties behind MyGameAnalyticsTracker, with their defaults, a validity test
 * and a copy into a dictionary.
 */
using QModules.Trackers;

namespace Arenix.Samples.Analytics;

/// <summary>An example of a game's own user properties.</summary>
internal sealed class MyGameUserData : AUserData
{
    public int gamesPlayed;
    public string playerName = string.Empty;
    public string? deeplink;

    public override void InitializeUserData() => (gamesPlayed, playerName, deeplink) = (0, "Player One", null);

    /// <summary>
    /// The defaults, 0 and "Player One", pass; a null deeplink is not held against the data.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(playerName) && gamesPlayed >= 0;

    public override void Populate(Dictionary<string, object?> dictionary)
    {
        // Add throws on a key that is already there, so the dictionary must not hold these three
        // yet.
        dictionary.Add("gamesPlayed", gamesPlayed);
        dictionary.Add("playerAlias", playerName);
        dictionary.Add("deepLink", deeplink);
    }

    public override string ToString() => $"[MyCustomUserData] gamesPlayed:{gamesPlayed}";
}
