using Arenix.Engine.Storage;
using Arenix.Game.Meta;

namespace Arenix.Game.Shell;

/// <summary>
/// Tells the player, once a run, that the progress can't be saved and why; a log line is no help to a player. The saves go
/// on trying, and the next that works keeps everything.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private bool _hasTold;

    public string Title { get; init; } = "Progress not saved";

    public string DiskFullText { get; init; } =
        "Your progress can't be saved: there is no space left on the disk. Free some, and the game saves it again by itself.";

    public string NotWritableText { get; init; } =
        "Your progress can't be saved: the folder {X} can't be written. The game tries again at every save.";

    public string NameTakenText { get; init; } =
        "Your progress can't be saved: in the folder {X}, a folder or other item has the name of a save file. Move it away, and the game saves again by itself.";

    public string WriteFailedText { get; init; } =
        "Your progress can't be saved: the disk failed to write to the folder {X}. The game tries again at every save.";

    private static PlayerPrefs Prefs => Runtime.Current.Prefs;

    protected override void OnCreate() => Prefs.SaveFailed += Tell;

    protected override void OnDestroy() => Prefs.SaveFailed -= Tell;

    private void Tell(SaveFailure failure)
    {
        // At the quit nobody would read it.
        if (_hasTold || Runtime.Current.IsQuitRequested)
        {
            return;
        }

        _hasTold = true;
        var shell = SceneObject.Get<ApplicationInstance>();
        string message = TextFor(failure).Filled(Runtime.Current.Settings.DataFolder ?? string.Empty);
        shell.ShowNotice(Title, message);
    }

    private string TextFor(SaveFailure failure) => failure switch
    {
        SaveFailure.DiskFull => DiskFullText,
        SaveFailure.NameTaken => NameTakenText,
        SaveFailure.WriteFailed => WriteFailedText,
        _ => NotWritableText,
    };
}
