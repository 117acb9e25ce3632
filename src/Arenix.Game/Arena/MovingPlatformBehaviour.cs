/*
 * Lowers its object along the Y axis each frame by the configured speed times the frame's time,
 * whatever the frame rate.
 */
using Arenix.Game.Data;

namespace Arenix.Game.Arena;

/// <summary>Sinks its object steadily.</summary>
public sealed class MovingPlatformBehaviour : Component
{
    private GameData _gameData = null!;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    protected override void OnFrame() => Transform.Position -= Vector2.UnitY * (_gameData.MovingPlatformSpeed * Time.Delta);
}
