using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Popups;

/// <summary>A message with at most one button.</summary>
public sealed class SimpleInfoPopup(PopupLayout layout, Label title, Label message, Label button) : Popup(layout)
{
    /// <summary>Without a button text the popup has no footer.</summary>
    public void Setup(string titleText, string messageText, string? buttonText)
    {
        title.Text = titleText;
        message.Text = messageText;
        button.Text = buttonText ?? string.Empty;

        bool hasButton = button.Text.Length > 0;
        button.SceneObject.SetActive(hasButton);
        Sections.Footer.SceneObject.SetActive(hasButton);
    }

    public void OkButtonPressed() => RaiseCloseEvent();
}
