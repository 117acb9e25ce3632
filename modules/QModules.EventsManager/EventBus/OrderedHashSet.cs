namespace QModules.EventsManager;

/// <summary>
/// A set whose elements keep numbered positions; a new one takes the position vacated last. Unlike the framework's set
/// it promises that order, and it may change while it is walked: a walk visits what was there when it began and still is.
/// </summary>
internal sealed class OrderedHashSet<T>(IEqualityComparer<T>? comparer = null)
    where T : class
{
    private readonly List<(T? Element, long AddedAt)> m_slots = [];
    private readonly Dictionary<T, int> m_positions = new(comparer);
    private readonly Stack<int> m_vacated = [];
    private long m_additions;

    public bool Add(T element)
    {
        int position = m_vacated.Count > 0 ? m_vacated.Peek() : m_slots.Count;
        if (!m_positions.TryAdd(element, position))
        {
            return false;
        }

        if (!m_vacated.TryPop(out _))
        {
            m_slots.Add(default);
        }

        m_slots[position] = (element, ++m_additions);
        return true;
    }

    public bool Remove(T element)
    {
        if (!m_positions.Remove(element, out int position))
        {
            return false;
        }

        m_slots[position] = default;
        m_vacated.Push(position);
        if (m_positions.Count == 0)
        {
            Clear();
        }

        return true;
    }

    public void Clear()
    {
        m_slots.Clear();
        m_positions.Clear();
        m_vacated.Clear();
    }

    public void EnsureCapacity(int capacity)
    {
        m_slots.EnsureCapacity(capacity);
        m_positions.EnsureCapacity(capacity);
    }

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(OrderedHashSet<T> set)
    {
        private readonly long m_beganAt = set.m_additions;
        private int m_next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (m_next < set.m_slots.Count)
            {
                (T? element, long addedAt) = set.m_slots[m_next++];
                if (element is not null && addedAt <= m_beganAt)
                {
                    Current = element;
                    return true;
                }
            }

            return false;
        }
    }
}
