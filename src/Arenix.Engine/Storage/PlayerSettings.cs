using System.Text.Json;
using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Storage;

/// <summary>Service hosts and keys. They are never content, but come from the environment or <c>settings.json</c>.</summary>
/// <param name="folder">The folder of the player's files, if there is one.</param>
/// <param name="environment">Answers an environment variable.</param>
public sealed class PlayerSettings(string? folder, Func<string, string?> environment)
{
    /// <summary>Far beyond a few hosts and keys; a larger file is not read.</summary>
    public const long LargestFile = 64 << 10;

    private readonly JsonElement? _file = folder is null ? null : ReadFile(Path.Combine(folder, "settings.json"));

    /// <summary>The variable's value, else the file's, trimmed. A blank one counts as none.</summary>
    public string? Get(string environmentVariable, string settingsKey) =>
        Trimmed(environment(environmentVariable)) ?? Trimmed(FromFile(settingsKey));

    /// <summary>A key or a token, as <see cref="Get"/> finds it. The log masks it from now on, if it did not yet.</summary>
    public string? GetSecret(SecretSetting setting)
    {
        string? secret = Get(setting.EnvironmentVariable, setting.SettingsKey);
        if (secret is not null)
        {
            Log.Conceal(secret);
        }

        return secret;
    }

    private static string? Trimmed(string? value) => string.IsNullOrWhiteSpace(value) ? null : value.Trim();

    private static JsonElement? ReadFile(string path)
    {
        FileContent content = PlayerFiles.Read(path, LargestFile);
        if (content.Fault is FileFault.Link or FileFault.NotAFile)
        {
            // Like any other name of the folder that is not a plain file, so that the player finds it moved, not lost.
            PlayerFiles.SetAside(path, $"{path} {content.Reason}, and is ignored");
            return null;
        }

        JsonElement? root = content.Bytes is { } bytes ? FileReading.ReadObject(bytes, JsonText.HandWritten) : null;
        if (root is null && content.IsThere)
        {
            // The parser's own message may quote the file, and the file holds keys.
            Log.Warning(content.Bytes is null
                ? $"{path} is ignored: it {content.Reason}."
                : $"{path} is ignored: it can't be read as a JSON object.");
        }

        return root;
    }

    private string? FromFile(string key)
    {
        if (_file is not { } file || !file.TryGetProperty(key, out JsonElement value))
        {
            return null;
        }

        if (value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
        {
            return value.GetString();
        }

        Log.Warning($"\"{key}\" in settings.json is ignored: it must be a text in quotes.");
        return null;
    }
}
