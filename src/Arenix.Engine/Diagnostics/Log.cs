namespace Arenix.Engine.Diagnostics;

/// <summary>The engine's log. Any thread may write to it; the host decides where the entries go.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    /// <summary>Raised for every entry, on the writer's thread, one entry at a time.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, exception.Message, context, exception);

    internal static void Write(LogLevel level, string message, object? context, Exception? exception = null)
    {
        var entry = new LogEntry(level, message, context?.ToString(), exception);
        lock (Gate)
        {
            Written?.Invoke(entry);
        }
    }
}
