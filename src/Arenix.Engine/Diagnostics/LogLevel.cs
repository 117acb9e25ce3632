/*
 * Ranks log entries by rising seriousness; LogEntry.IsError compares with >=, so order matters.
 */
namespace Arenix.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
