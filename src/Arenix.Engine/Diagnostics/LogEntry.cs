namespace Arenix.Engine.Diagnostics;

/// <summary>One line of the log.</summary>
/// <param name="Level">How serious it is.</param>
/// <param name="Message">What happened.</param>
/// <param name="Context">The object it happened to, such as a scene object's path.</param>
/// <param name="Details">The exception's whole text, with its stack, for an entry of that level.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Context = null, string? Details = null)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() =>
        $"[{Level}] {Details ?? Message}{(Context is null ? string.Empty : $" (in {Context})")}";
}
