namespace Arenix.Game.Tutorial;

/// <summary>The tutorial's saved progress.</summary>
public sealed class TutorialData
{
    public int CurrentStepIndex;
    public List<int> ShownTutorialSteps = [];
}
