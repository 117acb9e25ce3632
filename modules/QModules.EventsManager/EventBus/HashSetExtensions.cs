namespace QModules.EventsManager;

internal static class HashSetExtensions
{
    /// <summary>Makes room, so that the set holds that many registrations before it has to grow.</summary>
    public static void SetCapacity<T>(this OrderedHashSet<T> set, int capacity)
        where T : class => set.EnsureCapacity(capacity);
}
