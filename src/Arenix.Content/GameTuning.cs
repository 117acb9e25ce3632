using Arenix.Engine.Storage;
using Arenix.Game.Analytics;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Game.LevelUp;
using QModules.Analytics;
using QModules.Trackers;
using QModules.UserConsent;

namespace Arenix.Content;

/// <summary>All the game's tuning. It is loaded while the application composes, so that a broken file stops the start.</summary>
public sealed class GameTuning(TuningLibrary library)
{
    public GameData GameData { get; } = library.Load<GameData>("GameData");

    public LevelUpSkillList LevelUpSkills { get; } = library.Load<LevelUpSkillList>("LevelUpSkills");

    public GamePlayConfig GamePlayConfig { get; } = library.Load<GamePlayConfig>("GamePlayConfig");

    public WavesConfig Waves { get; } = library.Load<WavesConfig>("WavesConfig");

    public MetaGameData MetaGameData { get; } = library.Load<MetaGameData>("MetaGameData");

    public ShopConfig ShopConfig { get; } = library.Load<ShopConfig>("ShopConfig");

    public MissionsConfig MissionsConfig { get; } = library.Load<MissionsConfig>("MissionsConfig");

    public BotSettingsCollection BotSettings { get; } = library.Load<BotSettingsCollection>("BotSettings");

    public SkillConfigList SkillConfigList { get; } = library.Load<SkillConfigList>("SkillConfigList");

    public ChatGPTConfig ChatGPTConfig { get; } = library.Load<ChatGPTConfig>("ChatGPTConfig");

    public AnalyticsModuleSettings AnalyticsSettings { get; } =
        library.Load<AnalyticsModuleSettings>(AnalyticsModuleSettings.PATH);

    public UserConsentSettings ConsentSettings { get; } = library.Load<UserConsentSettings>(UserConsentSettings.PATH);

    /// <summary>The analytics settings list it by name, so it has to be registered before the module starts.</summary>
    public ArenixAnalyticsTracker AnalyticsTracker { get; } = TrackerAssets.Register<ArenixAnalyticsTracker>();
}
