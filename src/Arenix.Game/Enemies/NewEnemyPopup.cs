using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Enemies;

/// <summary>Introduces the enemy kind that becomes active at the player's level, and pauses the game while it is open.</summary>
public sealed class NewEnemyPopup(Label enemyName, Label enemyDescription, Image enemyIcon) : APopup
{
    public const string PopupName = "NewEnemyPopup";

    private readonly Label _enemyName = enemyName;
    private readonly Label _enemyDescription = enemyDescription;
    private readonly Image _enemyIcon = enemyIcon;

    private EnemyConfig _enemyConfig = null!;

    // Zero unless this popup made the pause: it may close before that, and it must not "restore" another's.
    private float _lastTimeScale;

    /// <summary>The kind that becomes active at exactly the player's level, if there is one.</summary>
    public static EnemyConfig? FindNewKind(PlayerData playerData, List<EnemyConfig> enemyConfigs) =>
        enemyConfigs.Find(config => config.LevelActivation == playerData.LevelIndex);

    [Inject]
    public void Construct(PlayerData playerData, List<EnemyConfig> enemyConfigs) =>
        _enemyConfig = FindNewKind(playerData, enemyConfigs)
            ?? throw new InvalidOperationException($"No enemy kind is new at level {playerData.LevelIndex}.");

    protected override void OnStart()
    {
        base.OnStart();
        _enemyName.Text = _enemyConfig.Name;
        _enemyDescription.Text = _enemyConfig.Description;
        _enemyIcon.Sprite = _enemyConfig.Icon;
        _enemyIcon.SceneObject.SetActive(true);
        Scenes.Find<LoadingScreenController>()?.SceneObject.DestroyNow();
        StartRoutine(Pause());
    }

    protected override void OnDestroy()
    {
        if (_lastTimeScale > 0f)
        {
            Time.Scale = _lastTimeScale;
        }

        EventBus.singleton.Send(new NewEnemyPopupClosedEvent());
        base.OnDestroy();
    }

    private IEnumerable<Wait> Pause()
    {
        yield return Wait.EndOfFrame;
        _lastTimeScale = Time.Scale;
        Time.Scale = 0f;
    }
}
