/*
 * Decides whether a badge is visible by asking two questions that subclasses answer, one for the
 * player and one for the robot. Construct must run first, because those answers read the wardrobes
 * and the MetaGameManager that it sets. From OnStart to OnDestroy the badge listens to the event
 * bus, and each event it hears repeats the whole check.
 */
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Meta;
using QModules.EventsManager;

namespace Arenix.Game.Shop;

/// <summary>
/// A badge that says that something can be bought. It looks again after each purchase, and whenever a popup closes.
/// </summary>
public abstract class APurchaseNotification(SceneObject notification)
    : Component, IEventListener<SpentMoneyEvent>, IEventListener<ClosePopupEvent>
{
    protected Wardrobe Player { get; private set; } = null!;

    protected Wardrobe Robot { get; private set; } = null!;

    protected MetaGameManager MetaGameManager { get; private set; } = null!;

    [Inject]
    public void Construct(PlayerData playerData, ShopConfig shopConfig, MetaGameManager metaGameManager)
    {
        Player = new Wardrobe(Wearer.Player, playerData, shopConfig);
        Robot = new Wardrobe(Wearer.Robot, playerData, shopConfig);
        MetaGameManager = metaGameManager;
    }

    public void OnEventSent(SpentMoneyEvent @event) => UpdateNotification();

    public void OnEventSent(ClosePopupEvent @event) => UpdateNotification();

    public void UpdateNotification()
    {
        bool forPlayer = HasOfferForPlayer();
        bool forRobot = HasOfferForRobot();
        // The robot's offer counts only while its state is Normal; the player's counts regardless.
        notification.SetActive(forPlayer || (forRobot && Robot.CanShop));
    }

    protected abstract bool HasOfferForPlayer();

    protected abstract bool HasOfferForRobot();

    protected override void OnStart()
    {
        // This class listens for two event types, so the type argument says which subscription is
        // meant.
        EventBus.singleton.AddListener<SpentMoneyEvent>(this);
        EventBus.singleton.AddListener<ClosePopupEvent>(this);
        UpdateNotification();
    }

    protected override void OnDestroy()
    {
        EventBus.singleton.RemoveListener<SpentMoneyEvent>(this);
        EventBus.singleton.RemoveListener<ClosePopupEvent>(this);
    }
}
