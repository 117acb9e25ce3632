/*
 * Turns a windowed program's command line into a start scene and the engine's settings.
 * CreateCommand puts this object's options and the caller's extra ones on a root command. Parsing
 * that command runs the custom parsers and the repeat check, then ReadScene and ReadSettings look
 * values up by the same option objects, so one instance must serve both building and reading.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Arenix.Engine;

namespace Arenix.Desktop.Startup;

/// <summary>The options that every program with a window takes.</summary>
internal sealed class HostOptions
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "The folder for saves, settings and the log, instead of the user's data folder",
        HelpName = "DIR",
    };

    private readonly Option<string> _scene = new("--scene")
    {
        Description = "Run that scene alone, without the shell",
        HelpName = "NAME",
    };

    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "The seed of the random numbers, instead of a new one",
        HelpName = "N",
        CustomParser = ParseSeed,
    };

    private readonly Option<(int Width, int Height)?> _size = new("--size")
    {
        Description = "The window's size in pixels, instead of 1280x720",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> _debug = new("--debug") { Description = "Show the developers' tools" };

    public RootCommand CreateCommand(IEnumerable<Option> extraOptions)
    {
        Option[] own = [_dataFolder, _scene, _seed, _size, _debug];
        // Only the options declared here get the repeat check; the caller's extra ones keep their
        // own rules. A second call would add the check to the same options again.
        Array.ForEach(own, option => option.Validators.Add(RefuseRepeat));
        RootCommand command = [.. own, .. extraOptions];
        command.Description = "Plays in a window. F11 switches to full screen and back.";
        return command;
    }

    public string? ReadScene(ParseResult parsed) => parsed.GetValue(_scene);

    public RuntimeSettings ReadSettings(ParseResult parsed, string applicationName)
    {
        // A missing seed is drawn here, so the settings hold a definite number. The drawn one is
        // never negative, though --seed accepts -5.
        var settings = new RuntimeSettings
        {
            Seed = parsed.GetValue(_seed) ?? Random.Shared.Next(),
            IsDebug = parsed.GetValue(_debug),
            DataFolder = parsed.GetValue(_dataFolder) ?? UserDataFolder(applicationName),
        };
        // The pattern fails on null, so without --size the settings keep their own default size.
        return parsed.GetValue(_size) is var (width, height)
            ? settings with { ScreenWidth = width, ScreenHeight = height }
            : settings;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet; the default would return
    /// an empty string, and the result would be relative to the current directory.
    /// </summary>
    private static string UserDataFolder(string applicationName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        applicationName);

    // A repeat with a value is two values for one; without one, it is as lone as a lone option, and a typo all the same.
    private static void RefuseRepeat(OptionResult option)
    {
        if (option.IdentifierTokenCount > 1)
        {
            option.AddError($"{option.Option.Name} may be given once.");
        }
    }

    /// <summary>
    /// Null also stands for an absent option, so the added error is what marks bad text. 2147483648
    /// overflows an int and is refused like a word.
    /// </summary>
    private static int? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (int.TryParse(text, out int seed))
        {
            return seed;
        }

        argument.AddError($"--seed takes a whole number, not '{text}'.");
        return null;
    }

    private static (int Width, int Height)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The split is on a small x and must give two parts: 1280x720 passes, while 1280X720 gives
        // one part and 1280x50 fails on its height.
        if (text.Split('x') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height)
        {
            return (width, height);
        }

        argument.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;
    }

    private static int? ParseSide(string text) =>
        int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
