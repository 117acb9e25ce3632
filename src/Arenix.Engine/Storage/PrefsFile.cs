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

    /// <returns>None when the values are on the disk. Otherwise the old file is as it was.</returns>
    public SaveFailure? Write(Dictionary<string, object> values)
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

            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Can't save {_path}: {exception.Message}");
            DeleteTemporaryFile();
            return IsDiskFull(exception) ? SaveFailure.DiskFull : SaveFailure.FolderNotWritable;
        }
    }

    // ENOSPC, and EDQUOT on Linux; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static bool IsDiskFull(Exception exception) =>
        exception is IOException { HResult: 28 or 122 or unchecked((int)0x80070027) or unchecked((int)0x80070070) };

    /// <summary>What a failed write left would take space that a full disk needs.</summary>
    private void DeleteTemporaryFile()
    {
        try
        {
            File.Delete(TemporaryPath);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"Can't delete {TemporaryPath}: {exception.Message}");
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
