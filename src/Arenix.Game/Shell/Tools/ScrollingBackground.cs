/*
 * Scales the speed by the frame time, so 60 units a second moves 30 in half a second at any frame
 * rate.
 */
using Arenix.Game.Data;

namespace Arenix.Game.Shell.Tools;

/// <summary>Moves its object steadily down.</summary>
public sealed class ScrollingBackground : Component
{
    private GameData _gameData = null!;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    protected override void OnFrame() => Transform.Position -= new Vector2(0f, _gameData.ScrollingBackgroundSpeed * Time.Delta);
}
