namespace Arenix.Game.Tutorial;

/// <summary>What one step says. An empty message leaves the panel's text as it is.</summary>
public sealed class TutorialStepData
{
    public string Message = "";
}
