/*
 * Routes the tracker module's messages to one log channel, with a separate compile symbol for each
 * level. Conditional is decided where the call is compiled, so without the symbol the call goes
 * and its arguments are not evaluated, interpolated strings included; an argument must therefore
 * have no side effect the caller relies on. Plain and format variants write to the shared channel,
 * while exceptions go straight to the engine's log.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Arenix.Engine.Diagnostics;
using EngineLog = Arenix.Engine.Diagnostics.Log;

namespace QModules.Trackers;

/// <summary>The module's log. The calls of a level are compiled only into projects that define its symbol.</summary>
public static class AnalyticsDebug
{
    /// <summary>
    /// The symbols are independent: defining this one does not switch on warnings, errors or
    /// exceptions.
    /// </summary>
    private const string LOG = "ANALYTICS_MODULE_LOG";
    private const string WARNING = "ANALYTICS_MODULE_WARNING";
    private const string ERROR = "ANALYTICS_MODULE_ERROR";
    private const string EXCEPTION = "ANALYTICS_MODULE_EXCEPTION";

    private static readonly LogChannel m_channel = new("<color=#00B6FF>[Analytics Module] </color>");

    [Conditional(LOG)]
    public static void Log(object? message, object? context = null) => m_channel.Write(LogLevel.Info, message, context);

    /// <summary>
    /// The priority settles calls that fit both overloads. UserDataLoader passes a format, a string
    /// key and a record; the key could also be the format of the context overload, leaving neither
    /// better. Any call whose first argument is a string therefore treats it as the format.
    /// </summary>
    [Conditional(LOG)]
    [OverloadResolutionPriority(1)]
    public static void LogFormat(string format, params object?[] args) => m_channel.WriteFormat(LogLevel.Info, format, args);

    [Conditional(LOG)]
    public static void LogFormat(object? context, string format, params object?[] args) =>
        m_channel.WriteFormat(LogLevel.Info, format, args, context);

    [Conditional(WARNING)]
    public static void LogWarning(object? message, object? context = null) => m_channel.Write(LogLevel.Warning, message, context);

    [Conditional(WARNING)]
    [OverloadResolutionPriority(1)]
    public static void LogWarningFormat(string format, params object?[] args) =>
        m_channel.WriteFormat(LogLevel.Warning, format, args);

    [Conditional(WARNING)]
    public static void LogWarningFormat(object? context, string format, params object?[] args) =>
        m_channel.WriteFormat(LogLevel.Warning, format, args, context);

    [Conditional(ERROR)]
    public static void LogError(object? message, object? context = null) => m_channel.Write(LogLevel.Error, message, context);

    [Conditional(ERROR)]
    [OverloadResolutionPriority(1)]
    public static void LogErrorFormat(string format, params object?[] args) =>
        m_channel.WriteFormat(LogLevel.Error, format, args);

    [Conditional(ERROR)]
    public static void LogErrorFormat(object? context, string format, params object?[] args) =>
        m_channel.WriteFormat(LogLevel.Error, format, args, context);

    /// <summary>
    /// The alias is needed because Log means the method above inside this class.
    /// </summary>
    [Conditional(EXCEPTION)]
    public static void LogException(Exception exception, object? context = null) => EngineLog.Exception(exception, context);
}
