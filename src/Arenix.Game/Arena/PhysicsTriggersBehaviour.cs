using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Arena;

/// <summary>Tells whatever a template has wired to it that something of certain layers entered its trigger.</summary>
public sealed class PhysicsTriggersBehaviour(LayerMask layerMask) : Component, ITriggerListener
{
    private readonly LayerMask _layerMask = layerMask;

    private GameData _gameData = null!;
    private ExplosionService _explosionService = null!;

    public event Action? OnTriggerEnter2DEvent;

    [Inject]
    public void Construct(GameData gameData, ExplosionService explosionService)
    {
        _gameData = gameData;
        _explosionService = explosionService;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_layerMask.Contains(other.SceneObject.Layer))
        {
            OnTriggerEnter2DEvent?.Invoke();
        }
    }

    /// <summary>Ends this object in a burst of fire.</summary>
    public void DestroyThis()
    {
        _explosionService.StartEffect(ExplosionType.ExplosionFire, Transform.Position, _gameData.ExplosionFireDuration);
        SceneObject.Destroy();

        // The object lives to the end of the frame, and a second contact must not set it off again.
        Enabled = false;
    }
}
