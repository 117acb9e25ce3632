using Arenix.Engine.UI;

namespace Arenix.Game.Meta;

/// <summary>What the robot says, and the hand that points at the button that it means.</summary>
public sealed record NextStepHint(SceneObject Speech, Label Text, SceneObject Hand)
{
    public void SetVisible(bool isVisible)
    {
        Speech.SetActive(isVisible);
        Hand.SetActive(isVisible);
    }
}
