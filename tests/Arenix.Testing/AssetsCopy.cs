using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Arenix.Testing;

/// <summary>An asset folder whose tuning is a copy that may be changed, and whose other folders link to the originals.</summary>
public sealed partial class AssetsCopy
{
    private static readonly JsonDocumentOptions HandWritten =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string _tuning;

    /// <param name="from">The asset folder to copy.</param>
    /// <param name="to">Where the copy goes. The one who made it deletes it.</param>
    public AssetsCopy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string assets in Directory.GetDirectories(from).Where(path => Path.GetFileName(path) != "tuning"))
        {
            Directory.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(assets)), assets);
        }

        _tuning = Path.Combine(to, "tuning");
        CopyFolder(Path.Combine(from, "tuning"), _tuning);
    }

    /// <summary>Puts a value in a tuning file, or takes one out.</summary>
    /// <param name="file">The file's path in the tuning folder, without the extension.</param>
    /// <param name="path">The value's place: <c>"Items[2].Type"</c>.</param>
    /// <param name="json">The new value, or none to remove it.</param>
    public void Edit(string file, string path, string? json)
    {
        string filePath = Path.Combine(_tuning, $"{file}.json");
        JsonNode root = JsonNode.Parse(File.ReadAllText(filePath), documentOptions: HandWritten)!;
        string[] steps = [.. Step().Matches(path).Select(match => match.Value)];
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => StepInto(node, step)!);
        Set(parent, steps[^1], json is null ? null : JsonNode.Parse(json));
        File.WriteAllText(filePath, root.ToJsonString());
    }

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
