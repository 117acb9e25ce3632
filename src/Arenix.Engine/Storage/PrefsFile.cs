using System.Text;
using System.Text.Json;
using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Storage;

/// <summary><c>prefs.json</c> and its backup. Whenever the process dies, one of the two is whole.</summary>
internal sealed class PrefsFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "prefs.json");

    private string BackupPath => $"{_path}.bak";

    private string TemporaryPath => $"{_path}.tmp";

    public Dictionary<string, object>? ReadCurrent() => ReadOrSetAside(_path);

    public Dictionary<string, object>? ReadBackup() => ReadOrSetAside(BackupPath);

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            WriteThrough(TemporaryPath, JsonText.Write(writer => WriteValues(writer, values), isIndented: true));
            if (File.Exists(_path))
            {
                File.Replace(TemporaryPath, _path, BackupPath);
            }
            else
            {
                File.Move(TemporaryPath, _path);
            }

            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Can't save {_path}: {exception.Message}");
            return false;
        }
    }

    private static void WriteThrough(string path, string text)
    {
        using FileStream stream = File.Create(path);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    private static void WriteValues(Utf8JsonWriter writer, Dictionary<string, object> values)
    {
        var valueWriter = new RecordWriter(writer);
        writer.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            writer.WritePropertyName(key);
            valueWriter.Write(value);
        }

        writer.WriteEndObject();
    }

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        Dictionary<string, object>? values = FileReading.ReadObject(path) is { } root ? ReadValues(root) : null;
        if (values is null)
        {
            SetAside(path);
        }

        return values;
    }

    private static Dictionary<string, object>? ReadValues(JsonElement root)
    {
        Dictionary<string, object> values = [];
        foreach (JsonProperty entry in root.EnumerateObject())
        {
            if ((JsonScalars.Read(entry.Value, typeof(string)) ?? JsonScalars.Read(entry.Value, typeof(int))) is not { } value)
            {
                return null;
            }

            values[entry.Name] = value;
        }

        return values;
    }

    private static void SetAside(string path)
    {
        string asidePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, asidePath);
            Log.Warning($"Can't read {path}. It is kept as {Path.GetFileName(asidePath)}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Can neither read {path} nor set it aside: {exception.Message}");
        }
    }
}
