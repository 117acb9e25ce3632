/*
 * Chooses between two head sprites once, at start, by the robot state that UnitsHandler reports at
 * that moment.
 */
using Arenix.Engine.Graphics;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>Gives the player's robot its infected glare when it isn't itself.</summary>
public sealed class HeadRobotView(SpriteRenderer spriteRenderer, Sprite defaultSprite, Sprite infectedSprite) : Component
{
    private readonly SpriteRenderer _spriteRenderer = spriteRenderer;
    private readonly Sprite _defaultSprite = defaultSprite;
    private readonly Sprite _infectedSprite = infectedSprite;

    private UnitsHandler _unitsHandler = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnStart()
    {
        // On any other unit the renderer keeps the sprite it already has, so the component can sit
        // on a suit that others wear too.
        if (SceneObject.GetInParents<UnitBehaviour>().IsOwnRobot)
        {
            _spriteRenderer.Sprite = _unitsHandler.IsAIRobotNormal ? _defaultSprite : _infectedSprite;
        }
    }
}
