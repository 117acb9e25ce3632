using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Scenes;

/// <summary>The boundary between the frame loop and the code it calls: an exception is logged, and the frame goes on.</summary>
internal static class Guard
{
    /// <summary>Runs the action and answers whether it ended without an exception.</summary>
    public static bool Run<T>(T argument, Action<T> action, object? context)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, context);
            return false;
        }
    }

    public static bool Run(Action action, object? context) => Run(action, static call => call(), context);
}
