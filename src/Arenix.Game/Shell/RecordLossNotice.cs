using Arenix.Game.Data;

namespace Arenix.Game.Shell;

/// <summary>
/// Tells the player, in the hangar and once a run, that the progress last saved could not be used and where it is kept; a
/// log line is no help to a player who finds the progress gone.
/// </summary>
public sealed class RecordLossNotice : Component
{
    private bool _hasTold;

    public string Title { get; init; } = "Progress set aside";

    public string OlderText { get; init; } =
        "Your last saved progress can't be read, so the game goes on from the save before it. The unreadable save is kept as {X} in the folder {Y}.";

    public string NewText { get; init; } =
        "Your saved progress can't be read, so the game starts anew. The unreadable save is kept as {X} in the folder {Y}.";

    protected override void OnFrame()
    {
        if (_hasTold || SessionPlayerData.LossAtStart is not { } loss || !IsInTheHangar())
        {
            return;
        }

        _hasTold = true;
        var shell = SceneObject.Get<ApplicationInstance>();
        string message = (loss.IsOlderUsed ? OlderText : NewText)
            .Replace("{X}", loss.KeptAs, StringComparison.Ordinal)
            .Replace("{Y}", Runtime.Current.Settings.DataFolder ?? string.Empty, StringComparison.Ordinal);
        shell.ShowNotice(Title, message);
    }

    private bool IsInTheHangar() => SceneObject.Get<ApplicationInstance>().ApplicationStateManager is
    {
        CurrentApplicationState: ApplicationStateManager.ApplicationState.MetaGame,
        IsInTransition: false,
    };
}
