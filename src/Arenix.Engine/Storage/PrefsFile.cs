using System.Text;
using System.Text.Json;
using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Storage;

/// <summary><c>prefs.json</c> and its backup. Whenever the process dies, one of the two is whole.</summary>
internal sealed class PrefsFile(string folder)
{
    /// <summary>Far beyond what the game writes, which is some tens of kilobytes; a larger file is damaged.</summary>
    public const long LargestFile = 4 << 20;

    private readonly string _path = Path.Combine(folder, "prefs.json");

    private string BackupPath => $"{_path}.bak";

    private string TemporaryPath => $"{_path}.tmp";

    /// <summary>The name under which a current file that could not be used was kept, if one was.</summary>
    public string? CurrentKeptAs { get; private set; }

    public Dictionary<string, object>? ReadCurrent() => ReadOrSetAside(_path, keptAs => CurrentKeptAs = keptAs);

    public Dictionary<string, object>? ReadBackup() => ReadOrSetAside(BackupPath, _ => { });

    /// <returns>None when the values are on the disk. Otherwise the old file is as it was.</returns>
    public SaveFailure? Write(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A folder or a pipe left under the temporary file's or the backup's name would fail every save to come, and
            // a link there or in place of the file would have the save written, or the backup made, elsewhere.
            if (!PlayerFiles.MakeWayFor(TemporaryPath, isDraft: true, evenAFile: true)
                || !PlayerFiles.MakeWayFor(BackupPath)
                || (PlayerFiles.KindOf(_path) == FileKind.Link && !PlayerFiles.MakeWayFor(_path)))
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
        using FileStream stream = PlayerFiles.OpenToWrite(path, FileWrite.CreateNew, isDraft: true);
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

    private static Dictionary<string, object>? ReadOrSetAside(string path, Action<string> keptAs)
    {
        FileContent content = PlayerFiles.Read(path, LargestFile);
        if (!content.IsThere)
        {
            return null;
        }

        Dictionary<string, object>? values =
            content.Bytes is { } bytes && FileReading.ReadObject(bytes) is { } root ? ReadValues(root) : null;
        if (values is null)
        {
            string reason = content.Bytes is null ? $"{path} {content.Reason}" : $"Can't read {path}";
            keptAs(PlayerFiles.SetAside(path, reason) is { } asidePath ? Path.GetFileName(asidePath) : Path.GetFileName(path));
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
