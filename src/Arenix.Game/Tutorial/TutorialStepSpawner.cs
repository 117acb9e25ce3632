namespace Arenix.Game.Tutorial;

/// <summary>Builds a step's objects only in a scene that starts at that step.</summary>
public sealed class TutorialStepSpawner(Transform parent, int tutorialStepIndex, Template stepTemplate) : Component
{
    private TutorialData _tutorialData = null!;

    [Inject]
    public void Construct(TutorialData tutorialData) => _tutorialData = tutorialData;

    protected override void OnStart()
    {
        if (_tutorialData.CurrentStepIndex == tutorialStepIndex)
        {
            Scenes.Spawn(stepTemplate, parent.SceneObject);
        }
    }
}
