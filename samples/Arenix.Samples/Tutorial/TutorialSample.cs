using Arenix.Content.Scenes;
using Arenix.Content.Templates.Meta;
using Arenix.Engine.UI;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using Arenix.Game.Tutorial;

namespace Arenix.Samples.Tutorial;

/// <summary>Five steps over the game's own meta screen: three point at a button, and two wait for a popup to close.</summary>
internal static class TutorialSample
{
    private const int LastStep = 4;

    public static Sample Sample { get; } =
        new("Tutorial", "Tutorial", "Follow the hand. Every step is saved as it completes.", "icons/robot", Build)
        {
            LeadsToBattle = true,
        };

    private static void Build(SampleScene sample)
    {
        SceneBuilder scene = sample.Builder;
        MetaMenu menu = MetaGameScene.Build(scene, sample.Tuning);

        // The hangar's own hints would point elsewhere.
        menu.Canvas.GetInChildren<NextStepView>().Enabled = false;
        menu.TopBar.Stretch(new Insets(Top: SampleScene.HeaderHeight - 16f));
        sample.AddHeader().AddRect("Start over").Place(Anchor.Right, -144f, 0f, 160f, 44f)
            .AsButton("Start over").Button.Clicked += StartOver;

        SceneObject overlay = scene.Add(SceneObject.NewCanvas("Tutorial", CanvasOrder.GamePopups + 2));
        overlay.AddChild(TutorialWidgets.Panel());
        AddButtonStep(scene, 0, menu.Shop);
        AddPopupStep(scene, 1);
        AddButtonStep(scene, 2, menu.Brain);
        AddPopupStep(scene, 3);
        AddButtonStep(scene, LastStep, menu.Missions);
        AddFarewell(overlay);

        scene.Add("Tutorial installer").Add(new TutorialInstaller(
            Runtime.Current.Tuning.Load<TutorialDataConfig>("samples/Tutorial Data Config"),
            overlay.Add(new GameObjectPool(TutorialWidgets.Pointer, capacity: 1, maxSize: 1))));
    }

    /// <summary>A step that waits out any other popup that the player opens instead.</summary>
    private static void AddButtonStep(SceneBuilder scene, int index, Button button) =>
        scene.Add($"Step {index}").Add(new TutorialStepView
        {
            TutorialStepIndex = index,
            Button = button,
            Parent = button.Transform,
            Target = button.Transform,
            UseCanvasScalerAsParent = true,
            Offset = new Vector2(28f, 12f),
            CloseOnOpenPopup = true,
            ShowOnClosePopup = true,
        });

    private static void AddPopupStep(SceneBuilder scene, int index) =>
        scene.Add($"Step {index}").Add(new TutorialStepView { TutorialStepIndex = index, CompleteOnClosePopup = true });

    /// <summary>It shows after the last step, and at once in a scene that starts with the tutorial done.</summary>
    private static void AddFarewell(SceneObject overlay)
    {
        var showFarewell = new TutorialCallback(0.5f, () =>
        {
            // A callback outlives its scene.
            if (overlay.Exists())
            {
                overlay.AddChild(TutorialWidgets.Farewell());
            }
        });
        overlay.Add(new TutorialStepCompletedEventCallback([showFarewell], [LastStep]));
        overlay.Add(new TutorialStepSpawner(overlay.Transform, LastStep + 1, TutorialWidgets.Farewell));
    }

    private static void StartOver()
    {
        SessionTutorialData.TutorialData = new TutorialData();
        SessionTutorialData.SaveTutorialData();
        Runtime.Current.Scenes.Load(Sample.Name);
    }
}
