using Arenix.Engine;

namespace QModules.Trackers;

/// <summary>
/// The one instance of each kind of tracker in a run. The analytics settings list trackers by the name of their class,
/// so an application registers its own before it starts the module.
/// </summary>
public static class TrackerAssets
{
    private static readonly RunLocal<Dictionary<string, AScriptableTracker>> ByName = new(() => []);

    /// <summary>Makes the tracker unless it exists, and returns it.</summary>
    public static T Register<T>()
        where T : AScriptableTracker, new()
    {
        if (!ByName.Value.TryGetValue(typeof(T).Name, out AScriptableTracker? tracker))
        {
            ByName.Value[typeof(T).Name] = tracker = new T();
        }

        return (T)tracker;
    }

    public static AScriptableTracker Named(string name) =>
        ByName.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No tracker named '{name}' is registered.");
}
