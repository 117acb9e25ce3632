using Arenix.Engine;

namespace QModules.ProceduralPolygons;

/// <summary>Builds the meshes of polygons, and keeps the latest ones in a cache that all polygons share.</summary>
public static partial class MeshGenerator
{
    private const int m_maxCacheSize = 20;
    private const int m_maxHelperCacheSize = 20;

    private static readonly RunLocal<Dictionary<Key, CachedData>> m_cache = new(() => new(new Key.EqualityComparer()));
    private static readonly RunLocal<Queue<CachedData>> m_unusedDataCache = new(() => new());

    /// <summary>
    /// The mesh for <paramref name="key"/>, built if need be. The owner leaves its previous mesh and joins this one.
    /// </summary>
    public static CustomVertexHelper AddMesh(ProceduralPolygon owner, Key? previousKey, Key key)
    {
        if (previousKey is { } previous && !Key.IsEquals(previous, key))
        {
            RemoveUnusedFromCache(owner, previous);
        }

        while (m_cache.Value.Count > m_maxCacheSize)
        {
            RemoveOutdatedMesh();
        }

        if (!m_cache.Value.TryGetValue(key, out CachedData? data))
        {
            data = GetData();
            FillMesh(key, data.vertexHelper);
            m_cache.Value.Add(key, data);
        }

        data.owners.Add(owner);
        data.lastUsedTime = (float)Runtime.Current.Time.UnscaledNow;
        return data.vertexHelper;
    }

    public static void RemoveMesh(ProceduralPolygon owner, Key key) => RemoveUnusedFromCache(owner, key);

    private static void RemoveUnusedFromCache(ProceduralPolygon owner, in Key key)
    {
        if (m_cache.Value.TryGetValue(key, out CachedData? data) && data.owners.Remove(owner) && data.owners.Count == 0)
        {
            m_cache.Value.Remove(key);
            AddUnusedDataToCache(data);
        }
    }

    private static void AddUnusedDataToCache(CachedData data)
    {
        if (m_unusedDataCache.Value.Count <= m_maxHelperCacheSize)
        {
            m_unusedDataCache.Value.Enqueue(data);
        }
    }

    private static CachedData GetData()
    {
        if (!m_unusedDataCache.Value.TryDequeue(out CachedData? data))
        {
            return new CachedData();
        }

        data.vertexHelper.Clear();
        data.owners.Clear();
        return data;
    }

    /// <summary>
    /// Drops the mesh with the fewest owners, and among those the least recently used. Its owners keep their copies.
    /// </summary>
    private static void RemoveOutdatedMesh()
    {
        Key outdated = default;
        (int Owners, float LastUsed) least = (int.MaxValue, float.MaxValue);
        foreach ((Key key, CachedData data) in m_cache.Value)
        {
            (int, float) use = (data.owners.Count, data.lastUsedTime);
            if (use.CompareTo(least) <= 0)
            {
                (outdated, least) = (key, use);
            }
        }

        m_cache.Value.Remove(outdated);
    }

    private sealed class CachedData
    {
        public readonly CustomVertexHelper vertexHelper = new();
        public readonly HashSet<ProceduralPolygon> owners = [];
        public float lastUsedTime;
    }
}
