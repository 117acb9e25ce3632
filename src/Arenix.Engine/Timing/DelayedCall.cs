/*
 * Runs a callback once its wait is over, or drops it unrun when the owner is destroyed first.
 */
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

internal sealed class DelayedCall(Component owner, RunningWait wait, Action callback) : ScheduledWork(owner)
{
    private protected override void Advance()
    {
        IsDone = Owner.IsDestroyed || wait.IsOver;
        if (IsDone && Owner.Exists())
        {
            callback();
        }
    }
}
