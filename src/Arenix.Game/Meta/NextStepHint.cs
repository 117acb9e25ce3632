namespace Arenix.Game.Meta;

/// <summary>What the robot says, and the pointer at the button that it means.</summary>
public sealed record NextStepHint(SceneObject Speech, SceneObject Pointer)
{
    public void SetVisible(bool isVisible)
    {
        Speech.SetActive(isVisible);
        Pointer.SetActive(isVisible);
    }
}
