using System.CommandLine;
using Arenix.Desktop.Startup;
using Arenix.Desktop.Windowing;
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Scenes;
using Arenix.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;

namespace Arenix.Desktop;

/// <summary>Runs an application in a window, from its command line to its exit code.</summary>
public static class DesktopHost
{
    private const int Failed = 1;
    private const int BadUsage = 2;
    private const int LongestReport = 2_000;

    /// <summary>The application's name is the window's title and the name of its default data folder.</summary>
    public static int Run(string[] args, IApplication application) => Run(args, _ => application);

    /// <summary>For a program with options of its own, which it reads from the parsed command line.</summary>
    public static int Run(string[] args, Func<ParseResult, IApplication> createApplication, params Option[] extraOptions)
    {
        // First of all, so that no stage of the start can ignore them.
        using var quitSignals = new QuitSignals();
        var options = new HostOptions();
        RootCommand command = options.CreateCommand(extraOptions);
        command.SetAction(parsed =>
        {
            IApplication application = createApplication(parsed);
            return Run(application, options.ReadSettings(parsed, application.Name), options.ReadScene(parsed), quitSignals);
        });

        ParseResult commandLine = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return commandLine.Errors is [var error, ..]
            ? Report($"{error.Message} See --help.", BadUsage)
            : commandLine.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Run(IApplication application, RuntimeSettings settings, string? scene, QuitSignals quitSignals)
    {
        DataFolderLock? folderLock = null;
        LogFile? log = null;
        try
        {
            // Before the first line that may quote a key, such as the refusal of a data folder whose path holds one; only
            // a look, since the folder may be another program's.
            PlayerSettings.Of(settings, isLookOnly: true).ConcealSecrets(application.Secrets);

            // Before any file of the folder is touched: the log of a program that holds it is not ours to rotate.
            folderLock = new DataFolderLock(settings.DataFolder!, application.Name);
            log = new LogFile(settings.DataFolder!);
            Log.Info($"{application.Name} starts with seed {settings.Seed}.");
            Play(application, settings, scene, quitSignals);
            return 0;
        }
        catch (UnknownSceneException unknown) when (unknown.Scene == scene)
        {
            // The scene of --scene is known only once the application is composed, but naming a wrong one is bad usage.
            Log.Error(unknown.Message);
            return Report($"{unknown.Message} See --help.", BadUsage);
        }
        catch (Exception exception)
        {
            // The player gets one line; the stack trace is for the log.
            Log.Exception(exception);
            return Report(exception.Message, Failed);
        }
        finally
        {
            log?.Dispose();
            folderLock?.Dispose();
        }
    }

    private static void Play(IApplication application, RuntimeSettings settings, string? scene, QuitSignals quitSignals)
    {
        using var runtime = new Runtime(application, settings);
        runtime.Start(scene);
        NativeHeap.ReturnLargeBlocksWhenFreed();
        Display.Open(application.Name);
        using var start = new WindowStart();
        using var window = new RuntimeWindow(runtime, quitSignals, start);
        try
        {
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            throw MissingOpenGl.Explain(application.Name, exception);
        }
    }

    /// <summary>A problem may quote a key or a service's words, so it goes out as the log would write it.</summary>
    private static int Report(string problem, int exitCode)
    {
        Console.Error.WriteLine(Log.Excerpt(problem.ReplaceLineEndings(" "), LongestReport));
        return exitCode;
    }
}
