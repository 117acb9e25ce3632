using Arenix.Engine.Storage;

namespace Arenix.Game.Tutorial;

/// <summary>What one step says. An empty message leaves the panel's text as it is.</summary>
public sealed class TutorialStepData
{
    [LongestText(400)] public string Message = "";
}
