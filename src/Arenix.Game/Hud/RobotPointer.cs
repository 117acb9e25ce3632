using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>An arrow at the edge of the screen that points to a suited unit while it is out of sight.</summary>
/// <param name="view">The image that takes the colour of the unit's side.</param>
/// <param name="aiRobotColor">The colour for the player's robot.</param>
/// <param name="enemyColor">The colour for enemies.</param>
/// <param name="offsetCoeff">The share of the screen, about its centre, whose edge the arrow runs along.</param>
public sealed class RobotPointer(Image view, Color aiRobotColor, Color enemyColor, float offsetCoeff = 0.9f)
    : Component, IDirectionable
{
    private static readonly Vector2 ViewportCenter = new(0.5f);

    // Wider than the screen, since a unit's origin leaves it before the rest of the unit does.
    private static readonly Rect InSight = new(new Vector2(-0.05f, -0.1f), new Vector2(1.05f, 1.1f));

    private readonly Image _view = view;
    private readonly Color _aiRobotColor = aiRobotColor;
    private readonly Color _enemyColor = enemyColor;
    private readonly float _offsetCoeff = offsetCoeff;

    private Transform _worldCanvasTransform = null!;
    private Camera? _mainCamera;
    private PlayerBehaviour? _playerBehaviour;
    private List<Image> _images = [];

    [Inject]
    public void Construct([Id(BattleIds.WorldCanvasTransform)] Transform worldCanvasTransform) =>
        _worldCanvasTransform = worldCanvasTransform;

    public Vector2 GetDirection() => _playerBehaviour.Exists() && _mainCamera.Exists()
        ? _playerBehaviour.Transform.Position - _mainCamera.Transform.Position
        : Vector2.Zero;

    protected override void OnStart()
    {
        _mainCamera = Camera.Main;
        _playerBehaviour = SceneObject.GetInParents<PlayerBehaviour>();
        _images = SceneObject.FindAllInChildren<Image>();
        Show(false);
        if (_playerBehaviour.UnitBehaviour.IsPlayer)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.Name = $"{_playerBehaviour.SceneObject.Name} (Pointer)";
        SceneObject.SetParent(_worldCanvasTransform.SceneObject);
        _view.Color = _playerBehaviour.UnitBehaviour.IsEnemy ? _enemyColor : _aiRobotColor;
    }

    // Late, so that the arrow doesn't trail a frame behind the camera.
    protected override void OnLateFrame()
    {
        if (!_playerBehaviour.IsAlive() || !_mainCamera.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Vector2 viewport = _mainCamera.WorldToViewport(_playerBehaviour.Transform.Position);
        Vector2 onScreen = Vector2.Clamp(viewport, Vector2.Zero, Vector2.One);
        Show(!InSight.Contains(viewport));
        Transform.Position = _mainCamera.ViewportToWorld(Vector2.Lerp(ViewportCenter, onScreen, _offsetCoeff));
    }

    private void Show(bool isShown)
    {
        foreach (Image image in _images)
        {
            image.Enabled = isShown;
        }
    }
}
