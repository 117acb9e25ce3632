using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

/// <summary>Work that the scheduler advances once a frame on behalf of a component, until it is done.</summary>
public abstract class ScheduledWork
{
    private protected ScheduledWork(Component owner) => Owner = owner;

    internal Component Owner { get; }

    internal bool IsDone { get; private protected set; }

    /// <summary>Whether the next turn comes after the late hooks, instead of before them.</summary>
    internal virtual bool RunsAtEndOfFrame => false;

    /// <summary>Advances the work. An exception ends it.</summary>
    internal void TakeTurn()
    {
        if (!IsDone && !Guard.Run(this, static work => work.Advance(), Owner))
        {
            IsDone = true;
        }
    }

    private protected abstract void Advance();
}
