namespace Arenix.Engine.Diagnostics;

/// <summary>One line of the log.</summary>
/// <param name="Level">How serious it is.</param>
/// <param name="Message">What happened.</param>
/// <param name="Context">The object it happened to, such as a scene object's path.</param>
/// <param name="Exception">The exception, for an entry of that level.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Context = null, Exception? Exception = null)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() =>
        $"[{Level}] {Exception?.ToString() ?? Message}{(Context is null ? string.Empty : $" (in {Context})")}";
}
