using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Shooting;

/// <summary>Shows a gun's aim as a wedge, in another colour for whoever fights the player.</summary>
/// <param name="points">Where the gun is.</param>
/// <param name="shootingConeImage">
/// A disc that fills clockwise from its own x axis. It is sized to the aim's length, so draw it at scale 2.
/// </param>
/// <param name="enemyColor">The wedge's colour for the player's opponents.</param>
public sealed class ShootingConeView(AimPoints points, Image shootingConeImage, Color enemyColor) : AShootingView(points)
{
    private readonly Image _shootingConeImage = shootingConeImage;
    private readonly RectTransform _shootingCone = (RectTransform)shootingConeImage.Transform;
    private readonly Color _enemyColor = enemyColor;

    private PlayerData _playerData = null!;

    public SceneObject ShootingCone => _shootingCone.SceneObject;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    protected override void OnStart()
    {
        base.OnStart();
        if (Unit.IsEnemy || (Unit.IsOwnRobot && _playerData.BattleMode == BattleMode.FriendlyMatch))
        {
            _shootingConeImage.Color = _enemyColor;
        }

        ShowCone();
    }

    protected override void OnFrame()
    {
        if (Unit.IsDied)
        {
            ShootingCone.SetActive(false);
            return;
        }

        UpdateCalculation();
        ShowCone();
    }

    private void ShowCone()
    {
        _shootingConeImage.FillAmount = ConeAngle / 360f;
        _shootingCone.SizeDelta = new Vector2(ShootingDistance);
        _shootingCone.Position = ShootingStartPoint;
        _shootingCone.Rotation = ShootingDirection.Angle() + (ConeAngle / 2f);
    }
}
