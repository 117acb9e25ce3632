using Arenix.Engine.UI;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>Shows the bullets left in the player's gun, and reloads it on demand.</summary>
public sealed class ReloadButtonView(Button reloadButton, Label bulletsCounterText) : Component
{
    private readonly Button _reloadButton = reloadButton;
    private readonly Label _bulletsCounterText = bulletsCounterText;

    private UnitsHandler _unitsHandler = null!;
    private FireBehaviour? _fireBehaviour;

    // Looked up again whenever it is gone, since every round brings a new unit.
    private FireBehaviour? Gun => _fireBehaviour.Exists()
        ? _fireBehaviour
        : _fireBehaviour = _unitsHandler.PlayerBehaviour?.SceneObject.Find<FireBehaviour>();

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnStart() => _reloadButton.Clicked += Reload;

    protected override void OnFrame() => _bulletsCounterText.ShowNumber(Gun?.BulletsCounter ?? 0);

    protected override void OnDestroy() => _reloadButton.Clicked -= Reload;

    private void Reload() => Gun?.StartReloading();
}
