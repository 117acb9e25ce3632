using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Arenix.Window.Tests.Driver;

/// <summary>
/// The built game in a folder of its own, whose tuning may be changed: the game reads it from beside its binaries.
/// </summary>
internal sealed partial class GameCopy : IDisposable
{
    private static readonly JsonDocumentOptions HandWritten =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenix-game-");

    public GameCopy()
    {
        string built = AppContext.BaseDirectory;
        foreach (string file in Directory.GetFiles(built))
        {
            File.Copy(file, Path.Combine(_folder.FullName, Path.GetFileName(file)));
        }

        // The program is found through its real path, but the folders beside it may be links.
        Directory.CreateSymbolicLink(Path.Combine(_folder.FullName, "runtimes"), Path.Combine(built, "runtimes"));
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "assets"));
        foreach (string assets in Directory.GetDirectories(Path.Combine(built, "assets")).Where(path => Path.GetFileName(path) != "tuning"))
        {
            Directory.CreateSymbolicLink(Path.Combine(_folder.FullName, "assets", Path.GetFileName(assets)), assets);
        }

        CopyFolder(Path.Combine(built, "assets", "tuning"), TuningFolder);
    }

    public string Game => Path.Combine(_folder.FullName, "Arenix.Desktop.dll");

    private string TuningFolder => Path.Combine(_folder.FullName, "assets", "tuning");

    /// <summary>Puts a value in a tuning file, or takes one out.</summary>
    /// <param name="file">The file's path in the tuning folder, without the extension.</param>
    /// <param name="path">The value's place: <c>"Items[2].Type"</c>.</param>
    /// <param name="json">The new value, or none to remove it.</param>
    public void Edit(string file, string path, string? json)
    {
        string filePath = Path.Combine(TuningFolder, $"{file}.json");
        JsonNode root = JsonNode.Parse(File.ReadAllText(filePath), documentOptions: HandWritten)!;
        string[] steps = [.. Step().Matches(path).Select(match => match.Value)];
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => StepInto(node, step)!);
        Set(parent, steps[^1], json is null ? null : JsonNode.Parse(json));
        File.WriteAllText(filePath, root.ToJsonString());
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (string folder in Directory.GetDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }

    private static JsonNode? StepInto(JsonNode node, string step) =>
        step.StartsWith('[') ? node[IndexOf(step)] : node[step];

    private static int IndexOf(string step) => int.Parse(step[1..^1], CultureInfo.InvariantCulture);

    private static void Set(JsonNode parent, string step, JsonNode? value)
    {
        switch ((step.StartsWith('['), value))
        {
            case (true, null):
                parent.AsArray().RemoveAt(IndexOf(step));
                break;
            case (true, _):
                parent[IndexOf(step)] = value;
                break;
            case (false, null):
                parent.AsObject().Remove(step);
                break;
            default:
                parent[step] = value;
                break;
        }
    }

    [GeneratedRegex(@"[^.\[\]]+|\[\d+\]")]
    private static partial Regex Step();
}
