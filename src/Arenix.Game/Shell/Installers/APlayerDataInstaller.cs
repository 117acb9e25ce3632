using Arenix.Engine.UI;
using Arenix.Game.Analytics;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Notifications;
using QModules.Analytics;
using QModules.EventsManager;

namespace Arenix.Game.Shell.Installers;

/// <summary>
/// What the two game scenes' installers share: each loads the player's record anew, and saves it whenever the scene or
/// the player may be leaving. Put it last in its scene, so that the final save holds what others write as they are destroyed.
/// </summary>
/// <remarks>
/// A desktop game can end at any moment without a word, by a crash or a kill, so the record is also saved at the end of
/// every frame in which an action ended: a button was pressed, a game popup opened or closed, or code asked for it with
/// <see cref="SessionPlayerData.SaveSoon"/>. A save that changes nothing writes nothing.
/// </remarks>
public abstract class APlayerDataInstaller
    : SceneInstaller, IApplicationListener, IEventListener<OpenPopupEvent>, IEventListener<ClosePopupEvent>
{
    public required ArenixAnalyticsTracker AnalyticsTracker { get; init; }

    public required ShopConfig ShopConfig { get; init; }

    public required SkillConfigList SkillConfigList { get; init; }

    public required MetaGameData MetaGameData { get; init; }

    public required MissionsConfig MissionsConfig { get; init; }

    public void OnFocusChanged(bool hasFocus) => LogAndSave($"{nameof(OnFocusChanged)} [hasFocus = {hasFocus}]", !hasFocus);

    public void OnPauseChanged(bool isPaused) => LogAndSave($"{nameof(OnPauseChanged)} [pauseStatus = {isPaused}]", isPaused);

    public void OnQuit() => LogAndSave(nameof(OnQuit));

    // Popups pay rewards and write the robot's state as they open and close.
    public void OnEventSent(OpenPopupEvent @event) => SessionPlayerData.SaveSoon();

    public void OnEventSent(ClosePopupEvent @event) => SessionPlayerData.SaveSoon();

    protected sealed override void InstallBindings()
    {
        if (!AnalyticsModule.isInitialized)
        {
            AnalyticsModule.Initialize().FireAndForget();
        }

        Container.Bind(AnalyticsTracker);
        Scenes.Spawn(new SceneObject("vantorMainThreadDispatcher")).Add(new VantorMainThreadDispatcher());

        PlayerData playerData = SessionPlayerData.LoadPlayerData(ShopConfig, SkillConfigList, MissionsConfig);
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

    protected override void OnCreate()
    {
        EventSystem.ButtonPressed += SessionPlayerData.SaveSoon;
        EventBus.singleton.AddListener<OpenPopupEvent>(this);
        EventBus.singleton.AddListener<ClosePopupEvent>(this);
    }

    protected override void OnLateFrame() => SessionPlayerData.SaveIfDue();

    protected override void OnDestroy()
    {
        EventSystem.ButtonPressed -= SessionPlayerData.SaveSoon;
        EventBus.singleton.RemoveListener<OpenPopupEvent>(this);
        EventBus.singleton.RemoveListener<ClosePopupEvent>(this);
        LogAndSave(nameof(OnDestroy));
    }

    private void LogAndSave(string trigger, bool shouldSave = true)
    {
        Log.Info($"{GetType().Name}.{trigger}");
        if (shouldSave)
        {
            SessionPlayerData.SavePlayerData();
        }
    }
}
