using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

/// <summary>A wait as a task. Completing it resumes the awaiting method there and then, within the scheduler's turn.</summary>
internal sealed class AwaitedWait(Component owner, RunningWait wait) : ScheduledWork(owner)
{
    private readonly TaskCompletionSource _completion = new();

    public Task Task => _completion.Task;

    internal override bool RunsAtEndOfFrame => wait.EndsWithTheFrame;

    private protected override void Advance()
    {
        if (Owner.IsDestroyed)
        {
            IsDone = true;
            _completion.SetCanceled();
        }
        else if (wait.IsOver)
        {
            IsDone = true;
            _completion.SetResult();
        }
    }
}
