using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>Parses the files of the tuning folder, and follows their <c>$base</c> keys.</summary>
internal sealed class TuningFiles(string folder)
{
    public const string BaseKey = "$base";

    // Over a thousand times the largest file that the game ships, and still read in a moment.
    private const long LargestFile = 16 << 20;

    private readonly Dictionary<string, JsonElement> _parsed = [];

    /// <param name="name">The file.</param>
    /// <param name="namedAt">What is to blame if it is missing.</param>
    public JsonElement Get(string name, TuningPlace namedAt)
    {
        if (!_parsed.TryGetValue(name, out JsonElement root))
        {
            _parsed[name] = root = Parse(name, namedAt);
        }

        return root;
    }

    /// <summary>An object with the files it builds on, the deepest base first.</summary>
    public List<TuningLayer> LayersOf(JsonElement json, TuningPlace place)
    {
        List<TuningLayer> layers = [];
        while (true)
        {
            if (json.ValueKind != JsonValueKind.Object)
            {
                throw place.Error("expected an object.");
            }

            layers.Insert(0, new TuningLayer(json, place));
            if (layers[0].FindText(BaseKey) is not { } baseName)
            {
                return layers;
            }

            if (layers.Exists(layer => layer.Place.File == baseName))
            {
                throw place.Member(BaseKey).Error($"\"{baseName}\" builds on itself.");
            }

            (json, place) = (Get(baseName, place.Member(BaseKey)), new TuningPlace(baseName));
        }
    }

    private JsonElement Parse(string name, TuningPlace namedAt)
    {
        string path = Path.Combine(folder, $"{name}.json");
        switch (FileStatus.KindOf(path))
        {
            case FileKind.None:
                throw namedAt.Error($"there is no file \"{name}.json\".");
            case not FileKind.File:
                // Opening a pipe would wait for a writer for ever, and a device may never end.
                throw new TuningPlace(name).Error("this is not a plain file.");
        }

        JsonElement root;
        try
        {
            string text = FileReading.ReadUtf8(path, LargestFile);

            // A repeated key is found below instead, where its field can be named.
            root = JsonText.Parse(text, JsonText.HandWritten with { AllowDuplicateProperties = true });
        }
        catch (JsonException exception) when (exception.LineNumber is { } line)
        {
            throw new TuningPlace(name).Error($"line {line + 1} is not valid JSON.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || exception.IsFileFailure())
        {
            throw new TuningPlace(name).Error(exception.Message);
        }

        RefuseRepeatedKeys(root, new TuningPlace(name));
        return root;
    }

    private static void RefuseRepeatedKeys(JsonElement json, TuningPlace place)
    {
        if (json.ValueKind == JsonValueKind.Array)
        {
            foreach ((int index, JsonElement item) in json.EnumerateArray().Index())
            {
                RefuseRepeatedKeys(item, place.Item(index));
            }
        }

        if (json.ValueKind != JsonValueKind.Object)
        {
            return;
        }

        HashSet<string> keys = [];
        foreach (JsonProperty property in json.EnumerateObject())
        {
            TuningPlace member = place.Member(property.Name);
            if (!keys.Add(property.Name))
            {
                throw member.Error("the key is given twice.");
            }

            RefuseRepeatedKeys(property.Value, member);
        }
    }
}
