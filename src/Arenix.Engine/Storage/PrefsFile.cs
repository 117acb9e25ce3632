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

            // A folder or a pipe left under the temporary file's or the backup's name would fail every save to come.
            if (!PlayerFiles.MakeWayFor(TemporaryPath) || !PlayerFiles.MakeWayFor(BackupPath))
            {
                return SaveFailure.NameTaken;
            }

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
            return ReasonFor(exception);
        }
    }

    /// <summary>What the player is told must be true, so each reason but the full disk is looked at, not guessed.</summary>
    private SaveFailure ReasonFor(Exception exception)
    {
        if (IsDiskFull(exception))
        {
            return SaveFailure.DiskFull;
        }

        if (PlayerFiles.KindOf(_path) == FileKind.Folder)
        {
            return SaveFailure.NameTaken;
        }

        try
        {
            PlayerFiles.CheckWritable(folder);
            return SaveFailure.WriteFailed;
        }
        catch (Exception probeFailure) when (probeFailure.IsFileFailure())
        {
            return SaveFailure.FolderNotWritable;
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
        FileKind kind = PlayerFiles.KindOf(path);
        if (kind == FileKind.None)
        {
            return null;
        }

        Dictionary<string, object>? values = FileReading.ReadObject(path) is { } root ? ReadValues(root) : null;
        if (values is null)
        {
            PlayerFiles.SetAside(path, kind == FileKind.File ? $"Can't read {path}" : $"{path} is not a file");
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
}
