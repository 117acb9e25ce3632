/*
 * Queues continuations posted from any thread until RunPosted invokes them on its caller's thread,
 * between an Install and an Uninstall made on one thread, since the current context belongs to a
 * thread.
 */
using System.Collections.Concurrent;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

/// <summary>Makes <c>await</c> resume on the main loop, whichever thread finished the task.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private SynchronizationContext? _previous;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main loop; post to it instead.");

    public override SynchronizationContext CreateCopy() => this;

    public void Install()
    {
        _previous = Current;
        SetSynchronizationContext(this);
    }

    public void Uninstall() => SetSynchronizationContext(_previous);

    public void RunPosted()
    {
        // The count is read once, so a callback that posts again is left for the next call instead
        // of keeping this loop going.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out (SendOrPostCallback, object?) call); left--)
        {
            Guard.Run(call, static posted => posted.Item1(posted.Item2), context: null);
        }
    }
}
