/*
 * Builds one of two popup models from the application's templates and hands it to the UI manager,
 * with the same flag choosing both the model and how it is shown.
 */
namespace Arenix.Game.Shell.Popups;

/// <summary>Shows the difference between forcing a shell popup and queueing it.</summary>
public sealed class MainMenuTestPopup(PopupLayout layout) : Popup(layout)
{
    public void ShowTestPopup(bool forced)
    {
        UIScreensSettings templates = ApplicationInstance.ApplicationSettings.UIScreensSettings;
        PopupModel model = forced
            ? new PopupModelSimpleInfo(templates.SimpleInfoPopup, "Forced popup", "I was forced to show", "Ok")
            : new PopupModelSimpleYesNo(
                templates.SimpleYesNoPopup,
                "Queued popup",
                "Do you want to queue another popup?",
                "Yes",
                "No, please",
                onYesCallback: () => ShowTestPopup(false));
        ApplicationInstance.UIManager.ShowPopup(model, forced);
    }
}
