/*
 * Composes the hangar: first the manager and the popups, then the menu that takes both, and last
 * the installer with the tuning and the text pool. Build returns the menu for callers that want to
 * work with it, while ArenixApplication ignores it.
 */
using Arenix.Content.Templates.Brain;
using Arenix.Content.Templates.Chat;
using Arenix.Content.Templates.Meta;
using Arenix.Engine.UI;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Installers;

namespace Arenix.Content.Scenes;

/// <summary>The hangar between battles.</summary>
public static class MetaGameScene
{
    public static MetaMenu Build(SceneBuilder scene, GameTuning tuning)
    {
        scene.AddCamera();
        scene.AddEventSystem();
        scene.AddDiagnostics();

        MetaGameManager manager = scene.Add("Meta game").Add(new MetaGameManager());
        // The shop and the brain need the tuning, so lambdas wrap their factories. The others are
        // passed as they are.
        ShowPopupTool popups = scene.AddPopups(
            (PopupName.Mission, ModePopups.Mission),
            (PopupName.FindMatch, ModePopups.FindMatch),
            (PopupName.Shop, () => ShopPopupTemplate.Build(tuning.ShopConfig)),
            (PopupName.Gear, GearPopupTemplate.Build),
            (PopupName.AIBrain, () => AIBrainPopupTemplate.Build(tuning.SkillConfigList)),
            (PopupName.Chat, ChatPopups.Question),
            (PopupName.DuelOffer, ChatPopups.DuelOffer),
            (PopupName.MissionRewards, RewardPopups.Mission),
            (PopupName.FakePvPRewards, RewardPopups.FakePvP));
        MetaMenu menu = new MetaScreen(manager, popups).Build();
        // MetaScreen isn't given the scene, so its canvas has to be added here.
        scene.Add(menu.Canvas);
        // At 101 the texts lie just above the popups, and still below the diagnostics at 150.
        GameObjectPool textPool = scene.Add(SceneObject.NewCanvas("Floating texts", CanvasOrder.GamePopups + 1))
            .Add(new GameObjectPool(MetaWidgets.FloatingText, capacity: 4, maxSize: 16));

        scene.Add("Installer").Add(new MetaGameInstaller
        {
            AnalyticsTracker = tuning.AnalyticsTracker,
            ShopConfig = tuning.ShopConfig,
            SkillConfigList = tuning.SkillConfigList,
            MetaGameData = tuning.MetaGameData,
            MissionsConfig = tuning.MissionsConfig,
            ChatGPTConfig = tuning.ChatGPTConfig,
            TextPool = textPool,
        });
        return menu;
    }
}
