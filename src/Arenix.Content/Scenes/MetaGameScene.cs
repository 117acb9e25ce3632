using Arenix.Game.Shell;

namespace Arenix.Content.Scenes;

/// <summary>The hangar between battles.</summary>
public static class MetaGameScene
{
    public static void Build(SceneBuilder scene, GameTuning tuning)
    {
        scene.AddCamera();
        scene.AddEventSystem();
        scene.AddDiagnostics();
        scene.AddPopups();
        scene.Add("Installer").Add(new MetaGameInstaller
        {
            AnalyticsTracker = tuning.AnalyticsTracker,
            ShopConfig = tuning.ShopConfig,
            SkillConfigList = tuning.SkillConfigList,
            MetaGameData = tuning.MetaGameData,
            MissionsConfig = tuning.MissionsConfig,
            ChatGPTConfig = tuning.ChatGPTConfig,
        });
    }
}
