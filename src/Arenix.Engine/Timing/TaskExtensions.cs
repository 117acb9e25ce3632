using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on its own. A failure is logged; a cancelled wait ends it quietly.</summary>
    public static void FireAndForget(this Task task) => _ = LogFailure(task);

    /// <summary>Awaits a task and answers whether it was cancelled, instead of throwing.</summary>
    public static async Task<bool> WasCancelled(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.IsFaulted)
        {
            await task;
        }

        return task.IsCanceled;
    }

    // Not async void: that would make a caller's synchronization context, such as a test runner's, wait for the task.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task.WasCancelled();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
