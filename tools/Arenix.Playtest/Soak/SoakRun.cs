using Arenix.Desktop;
using Arenix.Game.Chat;

namespace Arenix.Playtest.Soak;

/// <summary>A long session of random play in the real window, with the figures of its memory written as it goes.</summary>
internal static class SoakRun
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <param name="chatUrl">The address of a stand-in for the chat service. With none the chat is off.</param>
    public static int Play(SoakSettings settings, string dataFolder, string? chatUrl)
    {
        if (chatUrl is not null)
        {
            // A window reads the chat's settings from the real environment.
            Environment.SetEnvironmentVariable(ChatService.AddressVariable, chatUrl);
            Environment.SetEnvironmentVariable(ChatService.KeyVariable, "playtest");
        }

        var view = new WindowView();
        var game = new SoakGame(settings, view);
        WindowHands.StartPlaying(game.Name, (Width, Height), view, settings.Seed);
        return DesktopHost.Run(
            ["--seed", $"{settings.Seed}", "--data-dir", dataFolder, "--size", $"{Width}x{Height}"],
            game);
    }
}
