namespace Arenix.Game.Shell;

/// <summary>The root of the shell. It lasts the whole run, and gives its object the two managers when it starts.</summary>
public sealed class ApplicationInstance(ApplicationSettings applicationSettings) : Component
{
    public ApplicationSettings ApplicationSettings => applicationSettings;

    public ApplicationStateManager ApplicationStateManager { get; set; } = null!;

    public UIManager UIManager { get; set; } = null!;

    protected override void OnStart()
    {
        ApplicationStateManager = SceneObject.Add(new ApplicationStateManager());
        UIManager = SceneObject.Add(new UIManager());
        SceneObject.Add(new SaveFailureNotice());
        SceneObject.Add(new RecordLossNotice());
    }
}
