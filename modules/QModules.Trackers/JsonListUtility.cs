using Arenix.Engine.Storage;

namespace QModules.Trackers;

/// <summary>Stores a list as a JSON object with the one key "list".</summary>
public static class JsonListUtility
{
    public static string ToJson<T>(List<T> list, bool prettyPrint = false) =>
        RecordJson.Write(new Wrapper<T> { list = list }, prettyPrint);

    /// <summary>Text that holds no list gives an empty one.</summary>
    public static List<T> FromJson<T>(string json) => RecordJson.Read<Wrapper<T>>(json)?.list ?? [];

    private sealed class Wrapper<T>
    {
        public List<T>? list;
    }
}
