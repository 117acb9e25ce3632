using Arenix.Game.Shell;

namespace Arenix.Content.Scenes;

/// <summary>The arena.</summary>
public static class GamePlayScene
{
    public static void Build(SceneBuilder scene, GameTuning tuning)
    {
        scene.AddCamera();
        scene.AddEventSystem();
        scene.AddDiagnostics();
        scene.AddPopups();
        scene.Add("Installer").Add(new GamePlayInstaller
        {
            AnalyticsTracker = tuning.AnalyticsTracker,
            ShopConfig = tuning.ShopConfig,
            SkillConfigList = tuning.SkillConfigList,
            MetaGameData = tuning.MetaGameData,
            MissionsConfig = tuning.MissionsConfig,
            BotSettings = tuning.BotSettings,
            GamePlayConfig = tuning.GamePlayConfig,
            GameData = tuning.GameData,
        });
    }
}
