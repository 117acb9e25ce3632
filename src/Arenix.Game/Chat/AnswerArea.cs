using Arenix.Engine.UI;

namespace Arenix.Game.Chat;

/// <summary>The ways to answer the robot, under one root: two suggestions, and a field with a button that sends it.</summary>
public sealed record AnswerArea(
    SceneObject Root, Button Button1, Label Text1, Button Button2, Label Text2, TextField InputField, Button SendButton)
{
    public void SetInteractable(bool isInteractable) =>
        Button1.IsInteractable = Button2.IsInteractable = InputField.IsInteractable = SendButton.IsInteractable = isInteractable;
}
