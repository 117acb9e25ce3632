using System.Diagnostics.CodeAnalysis;

namespace Arenix.Engine.Diagnostics;

/// <summary>
/// The engine's log. Any thread may write to it; the host decides where the entries go. Every entry passes through here
/// cleaned: the secrets that were made known are masked, control characters other than line breaks are escaped, and
/// it is cut at a length that no message of the program's own reaches.
/// </summary>
public static class Log
{
    private const int LongestEntry = 20_000;

    private static readonly Lock Gate = new();
    private static volatile Concealment _concealment = Concealment.None;

    /// <summary>Raised for every entry, on the writer's thread, one entry at a time.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, exception.Message, context, exception);

    /// <summary>
    /// From now on, until the next run of the engine begins, the log shows this text as "***" wherever it occurs, and in
    /// its usual forms in a JSON text and in a URL too. A run that has ended keeps its secrets masked, so that its host
    /// can still log why it ended.
    /// </summary>
    public static void Conceal(string secret)
    {
        lock (Gate)
        {
            _concealment = _concealment.With(secret);
        }
    }

    /// <summary>
    /// A text from outside, such as a service's reply or what a player typed, as one line of at most
    /// <paramref name="longest"/> characters, with its secrets masked and every control character escaped.
    /// </summary>
    public static string Excerpt(string text, int longest) => LogText.Tidy(Masked(text), longest, keepsLines: false);

    internal static void Write(LogLevel level, string message, object? context, Exception? exception = null)
    {
        var entry = new LogEntry(level, Clean(message), Clean(context?.ToString()), Clean(exception?.ToString()));
        lock (Gate)
        {
            Written?.Invoke(entry);
        }
    }

    /// <summary>Each run starts with no secrets, so that one run's never mask the lines of the next.</summary>
    internal static void ForgetSecrets()
    {
        lock (Gate)
        {
            _concealment = Concealment.None;
        }
    }

    private static string Masked(string text) => _concealment.Masked(text);

    [return: NotNullIfNotNull(nameof(text))]
    private static string? Clean(string? text) =>
        text is null ? null : LogText.Tidy(Masked(text), LongestEntry, keepsLines: true);
}
