namespace Arenix.Engine.Diagnostics;

/// <summary>
/// Writes to the <see cref="Log"/> with a prefix in front of every message, so that a module's lines stand out.
/// </summary>
public sealed class LogChannel(string prefix)
{
    public void Write(LogLevel level, object? message, object? context = null) => Log.Write(level, prefix + message, context);

    public void WriteFormat(LogLevel level, string format, object?[] args, object? context = null) =>
        Write(level, string.Format(format, args), context);
}
