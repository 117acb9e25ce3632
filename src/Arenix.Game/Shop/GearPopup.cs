/*
 * Shows each wearer's suit on a card and upgrades it at the press of a button. A press goes
 * through Upgrade, which changes the shared player data and sends SpentMoneyEvent; the popup hears
 * that event itself and redraws both cards. Each Wardrobe works out level, price and limits from
 * the data on every read, so there is no copy to keep in step. Construct must come before OnStart,
 * which draws the cards for the first time.
 */
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Tools;
using QModules.EventsManager;

namespace Arenix.Game.Shop;

/// <summary>Raises the level of the player's and the robot's suit, and from the top level its tier.</summary>
public sealed class GearPopup(GearCard playerCard, GearCard robotCard) : APopup, IEventListener<SpentMoneyEvent>
{
    private MetaGameManager _metaGameManager = null!;
    private Wardrobe _player = null!;
    private Wardrobe _robot = null!;

    [Inject]
    public void Construct(PlayerData playerData, ShopConfig shopConfig, MetaGameManager metaGameManager)
    {
        _metaGameManager = metaGameManager;
        _player = new Wardrobe(Wearer.Player, playerData, shopConfig);
        _robot = new Wardrobe(Wearer.Robot, playerData, shopConfig);
    }

    /// <summary>
    /// Both cards are redrawn after either one's purchase, because both wearers pay from the same
    /// money.
    /// </summary>
    public void OnEventSent(SpentMoneyEvent @event) => UpdateViews();

    public void UpdateViews()
    {
        UpdatePlayerView();
        UpdateRobotView();
    }

    public void UpdatePlayerView() => UpdateView(playerCard, _player);

    public void UpdateRobotView() => UpdateView(robotCard, _robot);

    public void PlayerButtonAction() => Upgrade(_player);

    public void RobotButtonAction() => Upgrade(_robot);

    protected override void OnStart()
    {
        base.OnStart();
        EventBus.singleton.AddListener(this);
        playerCard.Button.Clicked += PlayerButtonAction;
        robotCard.Button.Clicked += RobotButtonAction;
        UpdateViews();
    }

    protected override void OnDestroy()
    {
        EventBus.singleton.RemoveListener(this);
        playerCard.Button.Clicked -= PlayerButtonAction;
        robotCard.Button.Clicked -= RobotButtonAction;
        base.OnDestroy();
    }

    private void UpdateView(GearCard card, Wardrobe wardrobe)
    {
        int topLevel = wardrobe.Config.MaxSuitLevel;
        card.SuitName.Text = wardrobe.Title;
        card.HpLabel.Text = $"HP: {wardrobe.Hp}";
        card.AttackLabel.Text = $"Attack: {wardrobe.Attack:0.##}";
        card.LevelLabel.Text = wardrobe.IsAtTopLevel ? "Increase Tier" : $"Level {wardrobe.Level}/{topLevel}";
        // The cast keeps the fraction: level 3 of 10 gives 0.3, where whole-number division would
        // give 0.
        card.LevelBar.Value = wardrobe.IsAtTopLevel ? 1f : wardrobe.Level / (float)topLevel;
        card.ButtonLabel.Text = $"{wardrobe.UpgradePrice.ToReadable()}$";
        card.Button.IsInteractable = CanUpgrade(wardrobe);

        card.LevelLabel.SceneObject.SetActive(!wardrobe.IsFullyUpgraded);
        card.Button.SceneObject.Parent?.SetActive(!wardrobe.IsFullyUpgraded);
    }

    /// <summary>
    /// At the top level of the last suit there is no next suit to move to, so money alone must not
    /// allow an upgrade.
    /// </summary>
    private bool CanUpgrade(Wardrobe wardrobe) => _metaGameManager.CanAfford(wardrobe.UpgradePrice) && !wardrobe.IsFullyUpgraded;

    private void Upgrade(Wardrobe wardrobe)
    {
        if (CanUpgrade(wardrobe))
        {
            wardrobe.Upgrade();
            EventBus.singleton.Send(new SpentMoneyEvent());
        }
    }
}
