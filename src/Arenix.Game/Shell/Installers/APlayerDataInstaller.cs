using Arenix.Game.Analytics;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Game.Notifications;
using QModules.Analytics;

namespace Arenix.Game.Shell.Installers;

/// <summary>
/// What the two game scenes' installers share: each loads the player's record anew, and saves it whenever the scene or
/// the player may be leaving. Put it last in its scene, so that the final save holds what others write as they are destroyed.
/// </summary>
public abstract class APlayerDataInstaller : SceneInstaller, IApplicationListener
{
    public required ArenixAnalyticsTracker AnalyticsTracker { get; init; }

    public required ShopConfig ShopConfig { get; init; }

    public required SkillConfigList SkillConfigList { get; init; }

    public required MetaGameData MetaGameData { get; init; }

    public required MissionsConfig MissionsConfig { get; init; }

    public void OnFocusChanged(bool hasFocus) => LogAndSave($"{nameof(OnFocusChanged)} [hasFocus = {hasFocus}]", !hasFocus);

    public void OnPauseChanged(bool isPaused) => LogAndSave($"{nameof(OnPauseChanged)} [pauseStatus = {isPaused}]", isPaused);

    public void OnQuit() => LogAndSave(nameof(OnQuit));

    protected sealed override void InstallBindings()
    {
        if (!AnalyticsModule.isInitialized)
        {
            AnalyticsModule.Initialize().FireAndForget();
        }

        Container.Bind(AnalyticsTracker);
        Scenes.Spawn(new SceneObject("vantorMainThreadDispatcher")).Add(new VantorMainThreadDispatcher());

        PlayerData playerData = SessionPlayerData.LoadPlayerData(ShopConfig, SkillConfigList);
        Container.Bind(playerData);
        Container.Bind(ShopConfig);
        Container.Bind(MetaGameData);
        Container.Bind(MissionsConfig);
        Container.Bind(new NotificationService(MetaGameData, playerData));
        Container.BindFromScene<ShowPopupTool>();
        InstallSceneBindings(playerData);
    }

    /// <summary>Binds what only this scene has.</summary>
    protected abstract void InstallSceneBindings(PlayerData playerData);

    protected override void OnDestroy() => LogAndSave(nameof(OnDestroy));

    private void LogAndSave(string trigger, bool shouldSave = true)
    {
        Log.Info($"{GetType().Name}.{trigger}");
        if (shouldSave)
        {
            SessionPlayerData.SavePlayerData();
        }
    }
}
