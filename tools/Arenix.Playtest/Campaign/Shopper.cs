using Arenix.Engine.Input;
using Arenix.Game.Shop;

namespace Arenix.Playtest.Campaign;

/// <summary>Spends what the record holds: on any skill that the tree offers, on better suits, then on gear.</summary>
internal sealed class Shopper(GameSession session)
{
    /// <summary>Answers how many things it bought.</summary>
    public int Shop() =>
        Visit("AI Brain", () => ["Learn"])
        + Visit("Shop", () => Wearers().SelectMany(BetterSuits))
        + Visit("Gear", () => Wearers().Select(wearer => $"Upgrade {wearer}"));

    public Wardrobe WardrobeOf(Wearer wearer) => new(wearer, session.Record, session.Tuning.ShopConfig);

    private int Visit(string place, Func<IEnumerable<string>> wishes)
    {
        // An infected robot's brain is closed.
        if (session.Host.UI.FindButton(place) is null)
        {
            return 0;
        }

        session.Click(place);
        int purchases = 0;
        for (; wishes().FirstOrDefault(wish => session.Host.UI.FindButton(wish) is not null) is { } affordable; purchases++)
        {
            session.Click(affordable);
        }

        session.Host.Input.Tap(Key.Escape);
        session.WaitUntil(() => session.TopPopup is null, $"{place} to close");
        return purchases;
    }

    /// <summary>The robot first only while it is behind.</summary>
    private IEnumerable<Wearer> Wearers() =>
        Enum.GetValues<Wearer>().OrderBy(wearer => (WardrobeOf(wearer).Equipped, WardrobeOf(wearer).Level));

    private IEnumerable<string> BetterSuits(Wearer wearer) =>
        Wardrobe.Suits.Where(suit => suit > WardrobeOf(wearer).Equipped).Reverse().Select(suit => $"{wearer} {suit}");
}
