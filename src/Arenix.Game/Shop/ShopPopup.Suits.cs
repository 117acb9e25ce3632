/*
 * Gives every suit button a parameterless action and view updater, by binding a row and a suit to
 * the shared Choose and UpdateView. PlayerSuits and RobotSuits gather these into the arrays that
 * Construct puts in the rows. From there Initialize hooks the actions to the buttons, and
 * UpdateViews runs the updaters.
 */
using Arenix.Game.Data;

namespace Arenix.Game.Shop;

// Each of the ten buttons has an action and a view updater of its own name; the logic that they share is in ShopPopup.cs.
public sealed partial class ShopPopup
{
    public void DummyPlayerAction() => Choose(_playerRow, ShopSuits.Dummy);

    public void BoltBrutePlayerAction() => Choose(_playerRow, ShopSuits.BoltBrute);

    public void IronInvaderPlayerAction() => Choose(_playerRow, ShopSuits.IronInvader);

    public void FusionFuryPlayerAction() => Choose(_playerRow, ShopSuits.FusionFury);

    public void NovaNemesisPlayerAction() => Choose(_playerRow, ShopSuits.NovaNemesis);

    public void DummyAIAction() => Choose(_robotRow, ShopSuits.Dummy);

    public void BoltBruteAIAction() => Choose(_robotRow, ShopSuits.BoltBrute);

    public void IronInvaderAIAction() => Choose(_robotRow, ShopSuits.IronInvader);

    public void FusionFuryAIAction() => Choose(_robotRow, ShopSuits.FusionFury);

    public void NovaNemesisAIAction() => Choose(_robotRow, ShopSuits.NovaNemesis);

    /// <summary>
    /// The updaters redraw a card's look and label only; whether its button can be pressed is set
    /// by UpdateButtons.
    /// </summary>
    public void UpdateDummyPlayerView() => UpdateView(_playerRow, ShopSuits.Dummy);

    public void UpdateBoltBrutePlayerView() => UpdateView(_playerRow, ShopSuits.BoltBrute);

    public void UpdateIronInvaderPlayerView() => UpdateView(_playerRow, ShopSuits.IronInvader);

    public void UpdateFusionFuryPlayerView() => UpdateView(_playerRow, ShopSuits.FusionFury);

    public void UpdateNovaNemesisPlayerView() => UpdateView(_playerRow, ShopSuits.NovaNemesis);

    public void UpdateDummyAIView() => UpdateView(_robotRow, ShopSuits.Dummy);

    public void UpdateBoltBruteAIView() => UpdateView(_robotRow, ShopSuits.BoltBrute);

    public void UpdateIronInvaderAIView() => UpdateView(_robotRow, ShopSuits.IronInvader);

    public void UpdateFusionFuryAIView() => UpdateView(_robotRow, ShopSuits.FusionFury);

    public void UpdateNovaNemesisAIView() => UpdateView(_robotRow, ShopSuits.NovaNemesis);

    /// <summary>
    /// The order must be that of Wardrobe.Suits, since Initialize pairs entries with offers and
    /// titles by index: Iron Invader, third here, goes with offer 2 and title 2. Construct calls
    /// this before _playerRow is set, which works because the delegates read the field only when
    /// they run.
    /// </summary>
    private (Action Choose, Action UpdateView)[] PlayerSuits() =>
    [
        (DummyPlayerAction, UpdateDummyPlayerView),
        (BoltBrutePlayerAction, UpdateBoltBrutePlayerView),
        (IronInvaderPlayerAction, UpdateIronInvaderPlayerView),
        (FusionFuryPlayerAction, UpdateFusionFuryPlayerView),
        (NovaNemesisPlayerAction, UpdateNovaNemesisPlayerView),
    ];

    /// <summary>
    /// This needs the same order as PlayerSuits, or a robot button would act on another suit than
    /// its title names.
    /// </summary>
    private (Action Choose, Action UpdateView)[] RobotSuits() =>
    [
        (DummyAIAction, UpdateDummyAIView),
        (BoltBruteAIAction, UpdateBoltBruteAIView),
        (IronInvaderAIAction, UpdateIronInvaderAIView),
        (FusionFuryAIAction, UpdateFusionFuryAIView),
        (NovaNemesisAIAction, UpdateNovaNemesisAIView),
    ];
}
