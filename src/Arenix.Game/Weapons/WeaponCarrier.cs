using Arenix.Game.Units;

namespace Arenix.Game.Weapons;

/// <summary>
/// Keeps the automatic weapons on the player's current unit, so that they outlast it. They rest while it is dead.
/// </summary>
/// <param name="mount">A child that the weapons hang under.</param>
/// <param name="weapons">Their objects, all inactive to begin with.</param>
public sealed class WeaponCarrier(SceneObject mount, IReadOnlyDictionary<WeaponType, SceneObject> weapons) : Component
{
    private readonly SceneObject _mount = mount;
    private readonly IReadOnlyDictionary<WeaponType, SceneObject> _weapons = weapons;

    private UnitsHandler _unitsHandler = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    public void SwitchOn(WeaponType weapon) => _weapons[weapon].SetActive(true);

    // Both, because a step sees the unit's true pose and a frame the one that is drawn.
    protected override void OnPhysicsStep() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        PlayerBehaviour? player = _unitsHandler.PlayerBehaviour;
        if (player.IsAlive())
        {
            Transform.Position = player.Transform.Position;
        }

        _mount.SetActive(player.IsAlive());
    }
}
