using System.Text.Json;
using System.Text.Json.Nodes;
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>
/// The messages that a vendor has not accepted yet, oldest first, for any thread. Each is a line of a file from the
/// moment it is added, so a run that is killed loses none.
/// </summary>
internal sealed class Outbox
{
    private readonly Lock m_gate = new();
    private readonly List<string> m_lines = [];
    private string? m_path;
    private int m_heldBack;

    /// <param name="path">With none, the messages are only in memory.</param>
    public Outbox(string? path)
    {
        m_path = path;
        UseFile(Load);
    }

    public void Add(JsonObject message)
    {
        string line = message.ToJsonString();
        lock (m_gate)
        {
            m_lines.Add(line);

            // The line break comes first, so that a line which a crash cut short can't spoil the next.
            UseFile(path => File.AppendAllText(path, $"\n{line}"));
        }
    }

    /// <summary>
    /// Copies of the oldest messages that are not held back. Lines that can't be read are dropped as they are met.
    /// </summary>
    public List<JsonObject> Peek(int count)
    {
        lock (m_gate)
        {
            List<JsonObject> messages = [];
            while (messages.Count < Math.Min(count, m_lines.Count - m_heldBack))
            {
                if (Parse(m_lines[m_heldBack + messages.Count]) is { } message)
                {
                    messages.Add(message);
                }
                else
                {
                    m_lines.RemoveAt(m_heldBack + messages.Count);
                }
            }

            return messages;
        }
    }

    public void RemoveOldest(int count)
    {
        lock (m_gate)
        {
            m_lines.RemoveRange(m_heldBack, count);
            UseFile(Rewrite);
        }
    }

    /// <summary>Leaves the oldest message in the file for the next run, and lets those behind it go first.</summary>
    public void HoldBackOldest()
    {
        lock (m_gate)
        {
            m_heldBack++;
        }
    }

    private static JsonObject? Parse(string line)
    {
        try
        {
            return JsonNode.Parse(line) as JsonObject;
        }
        catch (JsonException)
        {
            AnalyticsDebug.LogWarning("A stored message was only partly written, and is dropped.");
            return null;
        }
    }

    private void Load(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!PlayerFiles.MakeWayFor(path) || !PlayerFiles.MakeWayFor(Draft(path)))
        {
            // An append would wait for ever on a pipe that can't be moved away.
            m_path = null;
            return;
        }

        if (PlayerFiles.KindOf(path) == FileKind.File)
        {
            m_lines.AddRange(File.ReadLines(path).Where(line => line.Length > 0));
        }
    }

    private static string Draft(string path) => $"{path}.tmp";

    private void Rewrite(string path)
    {
        File.WriteAllLines(Draft(path), m_lines);
        File.Move(Draft(path), path, overwrite: true);
    }

    /// <summary>A disk that fails leaves the messages in memory, from where they can still be sent.</summary>
    private void UseFile(Action<string> use)
    {
        if (m_path is null)
        {
            return;
        }

        try
        {
            use(m_path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            AnalyticsDebug.LogWarning($"Unsent messages can't be kept on disk: {exception.Message}");
        }
    }
}
