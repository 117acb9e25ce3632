namespace Arenix.Engine.Storage;

/// <summary>A player's setting that holds a key or a token: its environment variable and its name in <c>settings.json</c>.</summary>
public sealed record SecretSetting(string EnvironmentVariable, string SettingsKey);
