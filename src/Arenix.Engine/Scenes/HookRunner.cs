namespace Arenix.Engine.Scenes;

/// <summary>Starts new components and calls the repeating hooks of the running ones.</summary>
internal sealed class HookRunner
{
    private readonly HookList[] _lists = [.. Enum.GetValues<Hook>().Select(_ => new HookList())];
    private readonly Queue<Component> _waitingToStart = [];

    /// <summary>Takes in a component that was just enabled. It gets no hook before it has started.</summary>
    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            _waitingToStart.Enqueue(component);
            return;
        }

        foreach (Hook hook in component.OverriddenHooks)
        {
            _lists[(int)hook].Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (Hook hook in component.OverriddenHooks)
        {
            _lists[(int)hook].Remove(component);
        }
    }

    public void StartNewComponents()
    {
        while (_waitingToStart.TryDequeue(out Component? component))
        {
            if (component is not { IsRunning: true, HasStarted: false })
            {
                continue;
            }

            component.Start();
            if (component.IsRunning)
            {
                Add(component);
            }
        }
    }

    public void Run(Hook hook)
    {
        StartNewComponents();
        _lists[(int)hook].ForEach(Component.CallerOf(hook));
    }
}
