/*
 * Copies two switches from GameData into the physics layer matrix, once at the start and again
 * whenever UpdateCollisions is called. The layer numbers are fixed at construction.
 */
using Arenix.Game.Data;

namespace Arenix.Game.Arena;

/// <summary>
/// Applies the tuning's two switches: whether units, and whether their bullets, collide with the arena's blocks.
/// </summary>
public sealed class CollisionManager(int playerLayer, int playerBulletsLayer, int blocksLayer) : Component
{
    private const int LastLayer = 31;

    private readonly int _playerLayer = playerLayer;
    private readonly int _playerBulletsLayer = playerBulletsLayer;
    private readonly int _blocksLayer = blocksLayer;

    private GameData _gameData = null!;

    public static bool IsValidLayer(int layer) => layer is >= 0 and <= LastLayer;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    /// <summary>
    /// Reads the switches at the time of the call, so a later change to them needs another call to
    /// take effect.
    /// </summary>
    public void UpdateCollisions()
    {
        // Checks all three before setting anything, so a bad number leaves both pairs as they
        // were.
        if (!IsValidLayer(_playerLayer) || !IsValidLayer(_playerBulletsLayer) || !IsValidLayer(_blocksLayer))
        {
            Log.Error("One of the specified layers is out of range. Layer numbers must be in the range 0 to 31.");
            return;
        }

        Physics.Layers.SetCollision(_playerLayer, _blocksLayer, _gameData.PlayerBlocksCollision);
        Physics.Layers.SetCollision(_playerBulletsLayer, _blocksLayer, _gameData.PlayerBulletsBlocksCollision);
    }

    protected override void OnStart() => UpdateCollisions();
}
