using Arenix.Engine.Physics;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Enemies;

/// <summary>Something on an enemy that reacts to the sight of the player's unit.</summary>
/// <param name="obstaclesLayer">What hides the player.</param>
public abstract class ACueBehaviour(LayerMask obstaclesLayer) : Component
{
    private const float AngleOfUp = 90f;

    private readonly LayerMask _obstaclesLayer = obstaclesLayer;

    private UnitsHandler _unitsHandler = null!;

    protected GameData GameData { get; private set; } = null!;

    /// <summary>None while the player has no unit.</summary>
    protected Vector2? PlayerPosition =>
        _unitsHandler.PlayerBehaviour.Exists() ? _unitsHandler.PlayerBehaviour.Transform.Position : null;

    [Inject]
    public void Construct(GameData gameData, UnitsHandler unitsHandler)
    {
        GameData = gameData;
        _unitsHandler = unitsHandler;
    }

    /// <summary>Points the up direction of a part at the target.</summary>
    protected static void Turn(Transform part, Vector2 target) => part.Rotation = (target - part.Position).Angle() - AngleOfUp;

    protected bool Sees(Vector2 target)
    {
        Vector2 way = target - Transform.Position;
        return !Physics.Raycast(Transform.Position, way, way.Length(), _obstaclesLayer, out _);
    }
}
