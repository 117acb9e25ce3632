using System.Text.Json;
using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Storage;

/// <summary>Service hosts and keys. They are never content, but come from the environment or <c>settings.json</c>.</summary>
/// <param name="folder">The folder of the player's files, if there is one.</param>
/// <param name="environment">Answers an environment variable.</param>
/// <param name="isLookOnly">
/// Reads the file and says nothing of it, nor moves it: for a program that does not hold the folder yet.
/// </param>
public sealed class PlayerSettings(string? folder, Func<string, string?> environment, bool isLookOnly = false)
{
    /// <summary>Far beyond a few hosts and keys; a larger file is not read.</summary>
    public const long LargestFile = 64 << 10;

    // Read when first asked, so that the environment's keys can be masked before a line about the file names its path.
    private readonly Lazy<JsonElement?> _file = new(() => folder is null ? null : ReadFile(Path.Combine(folder, "settings.json"), isLookOnly));

    /// <summary>The settings of a run: its data folder's file, and its environment or else the process's.</summary>
    public static PlayerSettings Of(RuntimeSettings settings, bool isLookOnly = false) =>
        new(settings.DataFolder, settings.Environment ?? Environment.GetEnvironmentVariable, isLookOnly);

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

    private static JsonElement? ReadFile(string path, bool isLookOnly)
    {
        FileContent content = PlayerFiles.Read(path, LargestFile);
        if (isLookOnly)
        {
            return content.Bytes is { } text ? FileReading.ReadObject(text, JsonText.HandWritten) : null;
        }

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
        if (_file.Value is not { } file || !file.TryGetProperty(key, out JsonElement value))
        {
            return null;
        }

        if (value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
        {
            return value.GetString();
        }

        if (!isLookOnly)
        {
            Log.Warning($"\"{key}\" in settings.json is ignored: it must be a text in quotes.");
        }

        return null;
    }
}
