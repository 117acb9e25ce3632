using Arenix.Engine;
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>The events that wait for the install's attribution, oldest first. It survives the end of the process.</summary>
internal sealed class TrackEventCacheDataQueue
{
    private const string PLAYER_PREFS_KEY = "Analytics_Events_To_Track";
    private const int INITIAL_CAPACITY = 10;

    private readonly Stack<TrackEventCacheData> m_pool = new(INITIAL_CAPACITY);

    [Stored]
    private readonly List<TrackEventCacheData> m_data = new(INITIAL_CAPACITY);

    public int Count => m_data.Count;

    public static TrackEventCacheDataQueue Load()
    {
        string json = Runtime.Current.Prefs.GetString(PLAYER_PREFS_KEY);
        if (RecordJson.Read<TrackEventCacheDataQueue>(json) is { } queue)
        {
            return queue;
        }

        if (json.Length > 0)
        {
            AnalyticsDebug.LogError("Saved data is corrupted, creating new Queue");
        }

        return new TrackEventCacheDataQueue();
    }

    public void Enqueue(TrackedEvent tracked)
    {
        TrackEventCacheData record = m_pool.TryPop(out TrackEventCacheData? spare) ? spare : new TrackEventCacheData();
        record.CopyFrom(tracked);
        m_data.Add(record);
    }

    public void DequeueInto(TrackedEvent tracked)
    {
        TrackEventCacheData record = m_data[0];
        m_data.RemoveAt(0);
        m_pool.Push(record);
        record.CopyTo(tracked);
    }

    /// <summary>Writes the queue to disk, and with it every other change of the player prefs.</summary>
    public void Save()
    {
        Runtime.Current.Prefs.SetString(PLAYER_PREFS_KEY, RecordJson.Write(this));
        Runtime.Current.Prefs.Save();
    }
}
