using Arenix.Game.Shell.Popups;

namespace Arenix.Game.Shell;

/// <summary>The root of the shell. It lasts the whole run, and gives its object the two managers when it starts.</summary>
public sealed class ApplicationInstance(ApplicationSettings applicationSettings) : Component
{
    public ApplicationSettings ApplicationSettings => applicationSettings;

    public ApplicationStateManager ApplicationStateManager { get; set; } = null!;

    public UIManager UIManager { get; set; } = null!;

    /// <summary>Puts an info popup with one OK button before everything else, the way the shell tells the player of a fault.</summary>
    public void ShowNotice(string title, string message) => UIManager.ShowPopup(
        new PopupModelSimpleInfo(applicationSettings.UIScreensSettings.SimpleInfoPopup, title, message, "OK"), force: true);

    protected override void OnStart()
    {
        ApplicationStateManager = SceneObject.Add(new ApplicationStateManager());
        UIManager = SceneObject.Add(new UIManager());
        SceneObject.Add(new SaveFailureNotice());
        SceneObject.Add(new RecordLossNotice());
    }
}
