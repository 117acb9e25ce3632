using System.Text.Json;
using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Storage;

/// <summary>Service hosts and keys. They are never content, but come from the environment or <c>settings.json</c>.</summary>
/// <param name="folder">The folder of the player's files, if there is one.</param>
/// <param name="environment">Answers an environment variable.</param>
public sealed class PlayerSettings(string? folder, Func<string, string?> environment)
{
    // Read when first asked, so that the environment's keys can be masked before a line about the file names its path.
    private readonly Lazy<JsonElement?> _file = new(() => folder is null ? null : ReadFile(Path.Combine(folder, "settings.json")));

    /// <summary>The settings of a run: its data folder's file, and its environment or else the process's.</summary>
    public static PlayerSettings Of(RuntimeSettings settings) =>
        new(settings.DataFolder, settings.Environment ?? Environment.GetEnvironmentVariable);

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

    /// <summary>
    /// Has the log mask all these keys from now on: first those in the environment, then those in the file, so that
    /// not even a line about reading the file, whose path may hold a key, shows one.
    /// </summary>
    public void ConcealSecrets(IEnumerable<SecretSetting> settings)
    {
        SecretSetting[] secrets = [.. settings];
        foreach (SecretSetting setting in secrets)
        {
            if (Trimmed(environment(setting.EnvironmentVariable)) is { } secret)
            {
                Log.Conceal(secret);
            }
        }

        Array.ForEach(secrets, setting => GetSecret(setting));
    }

    private static string? Trimmed(string? value) => string.IsNullOrWhiteSpace(value) ? null : value.Trim();

    private static JsonElement? ReadFile(string path)
    {
        FileKind kind = PlayerFiles.KindOf(path);
        JsonElement? root = FileReading.ReadObject(path, JsonText.HandWritten);
        if (root is null && kind != FileKind.None)
        {
            // The parser's own message may quote the file, and the file holds keys.
            Log.Warning(kind == FileKind.File
                ? $"{path} is ignored: it can't be read as a JSON object."
                : $"{path} is ignored: it is not a file.");
        }

        return root;
    }

    private string? FromFile(string key)
    {
        if (_file.Value is not { } file || !file.TryGetProperty(key, out JsonElement value))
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
