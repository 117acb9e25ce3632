using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>All the background uploads of a run, so that they can end together.</summary>
/// <param name="folder">Holds the outboxes. With none, nothing is kept for the next run.</param>
/// <param name="clock">Times the waits between attempts.</param>
internal sealed class Uploads(string? folder, TimeProvider clock)
{
    private static readonly TimeSpan TimeToCancel = TimeSpan.FromSeconds(0.25);

    private readonly List<(Uploader Uploader, Task Work)> m_running = [];
    private readonly CancellationTokenSource m_cancellation = new();

    public Uploader Open(UploadRoute route)
    {
        string? path = folder is null || route.outboxName is null ? null : Path.Combine(folder, $"{route.outboxName}.jsonl");
        var uploader = new Uploader(route, new Outbox(path), clock);
        m_running.Add((uploader, Task.Run(() => Run(uploader))));
        return uploader;
    }

    /// <summary>
    /// Blocks for a last attempt, but hardly longer than its patience. What is still unsent waits for the next run.
    /// </summary>
    public void Close(TimeSpan patience)
    {
        m_running.ForEach(running => running.Uploader.Finish());
        Task[] work = [.. m_running.Select(running => running.Work)];
        Task.WaitAll(work, patience);
        m_cancellation.Cancel();
        Task.WaitAll(work, TimeToCancel);
    }

    private async Task Run(Uploader uploader)
    {
        try
        {
            await uploader.Run(m_cancellation.Token);
        }
        catch (OperationCanceledException)
        {
            // The run is over.
        }
        catch (Exception exception)
        {
            AnalyticsDebug.LogException(exception);
        }
    }
}
