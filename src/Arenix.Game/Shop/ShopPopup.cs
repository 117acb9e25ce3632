/*
 * Runs the shop from two rows that Construct builds, each joining a wardrobe, its offer cards and
 * its suit delegates. A press reaches Choose, which buys the suit if needed, equips it and redraws
 * everything. Labels and pressability are refreshed separately: UpdateViews does both, while a
 * SpentMoneyEvent refreshes only the buttons. Offers are indexed by the suit's numeric value, so
 * the cards, titles and delegates must all keep suit order.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Shop;

/// <summary>
/// Sells and equips the five suits, in one row for the player and one for the robot. Each list is in suit order.
/// </summary>
public sealed partial class ShopPopup(
    IReadOnlyList<Label> titles, IReadOnlyList<SuitOffer> playerOffers, IReadOnlyList<SuitOffer> robotOffers)
    : APopup, IEventListener<SpentMoneyEvent>
{
    private ShopConfig _shopConfig = null!;
    private MetaGameManager _metaGameManager = null!;
    private Row _playerRow = null!;
    private Row _robotRow = null!;

    /// <summary>Shown when the robot is in no state to shop.</summary>
    public SceneObject? RobotNotice { get; init; }

    private Row[] Rows => [_playerRow, _robotRow];

    [Inject]
    public void Construct(PlayerData playerData, ShopConfig shopConfig, MetaGameManager metaGameManager)
    {
        _shopConfig = shopConfig;
        _metaGameManager = metaGameManager;
        _playerRow = new Row(new Wardrobe(Wearer.Player, playerData, shopConfig), playerOffers, PlayerSuits());
        _robotRow = new Row(new Wardrobe(Wearer.Robot, playerData, shopConfig), robotOffers, RobotSuits());
    }

    public void OnEventSent(SpentMoneyEvent @event) => UpdateButtons();

    public void UpdateViews()
    {
        foreach ((_, Action updateView) in Rows.SelectMany(row => row.Suits))
        {
            updateView();
        }

        UpdateButtons();
    }

    public void UpdateButtons()
    {
        UpdatePlayerButtons();
        UpdateAIButtons();
    }

    public void UpdatePlayerButtons() => UpdateButtons(_playerRow);

    public void UpdateAIButtons() => UpdateButtons(_robotRow);

    protected override void OnStart()
    {
        base.OnStart();
        Initialize();
        UpdateViews();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DeInitialize();
    }

    private void Initialize()
    {
        EventBus.singleton.AddListener(this);
        RobotNotice?.SetActive(!_robotRow.Wardrobe.CanShop);
        foreach ((int index, ShopSuits suit) in Wardrobe.Suits.Index())
        {
            titles[index].Text = _shopConfig.GetTitle(suit);
            // One title serves both rows, but each row has its own button and action at the same
            // index.
            Array.ForEach(Rows, row => row.Offers[index].Button.Clicked += row.Suits[index].Choose);
        }
    }

    private void DeInitialize()
    {
        EventBus.singleton.RemoveListener(this);
        foreach (SuitOffer offer in Rows.SelectMany(row => row.Offers))
        {
            offer.Button.ClearListeners();
        }
    }

    private void UpdateView(Row row, ShopSuits suit)
    {
        // The 0 for an owned suit never reaches the label, because its status is Equipped or
        // Bought and gets a word instead.
        int price = row.Wardrobe.Owns(suit) ? 0 : row.Wardrobe.PriceOf(suit);
        _metaGameManager.RoundingMoney(price);

        // Equipped is tested before ownership, so a suit put on by a gear upgrade, which does not
        // buy it, still reads as Equipped.
        SuitStatus status = row.Wardrobe.StatusOf(suit);
        SuitOffer offer = row.Offers[(int)suit];
        offer.ShowStatus(status);
        offer.Label.Text = status switch
        {
            SuitStatus.Equipped => "Equipped",
            SuitStatus.Bought => "Equip",
            _ => $"{price}$",
        };
    }

    private void UpdateButtons(Row row)
    {
        foreach (ShopSuits suit in Wardrobe.Suits)
        {
            row.Offers[(int)suit].Button.IsInteractable = CanChoose(row.Wardrobe, suit);
        }
    }

    /// <summary>
    /// The suit that is on can't be chosen again. An owned one costs nothing, so only a missing one
    /// is checked against the money. A robot in any state but Normal can choose nothing.
    /// </summary>
    private bool CanChoose(Wardrobe wardrobe, ShopSuits suit) =>
        wardrobe.CanShop
        && suit != wardrobe.Equipped
        && (wardrobe.Owns(suit) || _metaGameManager.CanAfford(wardrobe.PriceOf(suit)));

    private void Choose(Row row, ShopSuits suit)
    {
        if (!CanChoose(row.Wardrobe, suit))
        {
            return;
        }

        // Buying also equips, in one press. The event goes out in between, so a listener that runs
        // at once finds the suit owned but not yet on; the UpdateViews at the end shows the final
        // state.
        if (!row.Wardrobe.Owns(suit))
        {
            row.Wardrobe.Buy(suit);
            EventBus.singleton.Send(new SpentMoneyEvent());
        }

        row.Wardrobe.Equip(suit);
        UpdateViews();
    }

    private sealed record Row(Wardrobe Wardrobe, IReadOnlyList<SuitOffer> Offers, (Action Choose, Action UpdateView)[] Suits);
}
