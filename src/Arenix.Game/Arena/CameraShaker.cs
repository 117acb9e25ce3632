using Arenix.Game.Data;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Arena;

/// <summary>
/// Rocks the battle camera for a moment. A level-up stops it, since the pause that follows would never let it end.
/// </summary>
public sealed class CameraShaker : Component, IEventListener<WeaponLevelUp>
{
    private GameData _gameData = null!;
    private float _originalRotation;
    private bool _shouldStop;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    public void Shake() => StartRoutine(RunShake());

    public void OnEventSent(WeaponLevelUp @event) => _shouldStop = true;

    protected override void OnStart()
    {
        _originalRotation = Transform.Rotation;
        EventBus.singleton.AddListener(this);
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private IEnumerable<Wait> RunShake()
    {
        _shouldStop = false;
        float duration = _gameData.CameraShakeDuration;

        // A shake begun in the frame of a pause misses the stop, so it watches the time scale too.
        for (float elapsed = 0f; !_shouldStop && Time.Scale > 0f && elapsed < duration; elapsed += Time.Delta)
        {
            Transform.Rotation = Random.Range(-_gameData.CameraShakeMagnitude, _gameData.CameraShakeMagnitude);
            yield return Wait.NextFrame;
        }

        Transform.Rotation = _originalRotation;
    }
}
