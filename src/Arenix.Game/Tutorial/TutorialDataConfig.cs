using Arenix.Engine.Storage;

namespace Arenix.Game.Tutorial;

/// <summary>Tuning for a tutorial: what its steps say, and how fast.</summary>
public sealed class TutorialDataConfig
{
    /// <summary>By step index.</summary>
    public List<TutorialStepData> TutorialSteps = [];

    /// <summary>The seconds that the panel takes to type a message.</summary>
    [DesignerRange(0, 10)] public float TutorialPanelTextAnimationDuration = 2.5f;
}
