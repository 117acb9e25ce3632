/*
 * Wraps a generic completion source whose bool result is a mere filler, as callers see only a
 * plain Task. The task finishes once, by success, cancellation or failure.
 */
using System.Diagnostics.CodeAnalysis;

namespace QModules.Trackers;

/// <summary>Completes a task that has no result. What awaits it resumes later, never inside the completing call.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The task is readable under the modules' spelling and the runtime's.")]
public class TaskCompletionSource
{
    private readonly TaskCompletionSource<bool> m_source = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task task => m_source.Task;

    public Task Task => task;

    /// <summary>
    /// Throws InvalidOperationException if the task has already finished; the Try form returns
    /// false instead, which suits racing callers.
    /// </summary>
    public void SetCompleted() => m_source.SetResult(true);

    public bool TrySetCompleted() => m_source.TrySetResult(true);

    public void SetCanceled() => m_source.SetCanceled();

    public bool TrySetCanceled(CancellationToken cancellationToken = default) => m_source.TrySetCanceled(cancellationToken);

    public void SetException(params IEnumerable<Exception> exceptions) => m_source.SetException(exceptions);

    public bool TrySetException(params IEnumerable<Exception> exceptions) => m_source.TrySetException(exceptions);
}
