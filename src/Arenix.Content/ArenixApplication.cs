using Arenix.Content.Scenes;
using Arenix.Content.Templates.Battle;
using Arenix.Content.Templates.Battle.Suits;
using Arenix.Engine.Storage;
using Arenix.Game.Chat;
using QModules.Analytics;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Content;

/// <summary>The game, as every host sees it.</summary>
public sealed class ArenixApplication : IApplication
{
    public string Name => "Arenix";

    /// <summary>Everything but the scenes, for any program that builds on the game's content.</summary>
    public static GameTuning LoadContent(Runtime runtime)
    {
        BattleLayers.Define(runtime.Physics.Layers);
        SuitTemplates.Register(runtime.Tuning);
        return new GameTuning(runtime.Tuning);
    }

    public IEnumerable<SecretSetting> Secrets => SecretsOf(Name);

    /// <summary>The keys of the chat and of the analytics vendors, for any program that builds on the game.</summary>
    public static IEnumerable<SecretSetting> SecretsOf(string applicationName) =>
        [ChatService.Key, .. AnalyticsModuleSettings.SecretsOf(applicationName)];

    public void Compose(Runtime runtime)
    {
        GameTuning tuning = LoadContent(runtime);

        // A scene that was started without the shell finds the next one by this order.
        runtime.Scenes.Register(BootScene.Name, BootScene.Build);
        runtime.Scenes.Register(SceneName.MetaGame, scene => MetaGameScene.Build(scene, tuning));
        runtime.Scenes.Register(SceneName.GamePlay, scene => GamePlayScene.Build(scene, tuning));
        runtime.Scenes.Register(SceneName.MainMenu, MainMenuScene.Build);
    }
}
