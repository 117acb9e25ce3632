namespace Arenix.Game.Shell;

/// <summary>The templates of the shell's canvases, screens and popups.</summary>
public sealed record UIScreensSettings
{
    /// <summary>Holds the screens and popups. Like the loading canvas, it must carry a <see cref="KeepAlive"/>.</summary>
    public required Template RootCanvas { get; init; }

    public required Template LoadingCanvas { get; init; }

    public required Template LoadingScreen { get; init; }

    public required Template SimpleInfoPopup { get; init; }

    public required Template SimpleYesNoPopup { get; init; }

    public required Template PopupScreen { get; init; }

    public required Template MainMenuScreen { get; init; }

    /// <summary>Stays on the root canvas after the return to the meta scene.</summary>
    public required Template GamePlayScreen { get; init; }
}
