using Arenix.Content.Battle;
using Arenix.Content.Battle.Suits;
using Arenix.Content.Scenes;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Content;

/// <summary>The game, as every host sees it.</summary>
public sealed class ArenixApplication : IApplication
{
    public string Name => "Arenix";

    public void Compose(Runtime runtime)
    {
        BattleLayers.Define(runtime.Physics.Layers);
        SuitTemplates.Register(runtime.Tuning);
        var tuning = new GameTuning(runtime.Tuning);

        // A scene that was started without the shell finds the next one by this order.
        runtime.Scenes.Register(BootScene.Name, BootScene.Build);
        runtime.Scenes.Register(SceneName.MetaGame, scene => MetaGameScene.Build(scene, tuning));
        runtime.Scenes.Register(SceneName.GamePlay, scene => GamePlayScene.Build(scene, tuning));
        runtime.Scenes.Register(SceneName.MainMenu, MainMenuScene.Build);
    }
}
