using System.Text;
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
    /// <summary>What the outbox keeps at the most; the oldest messages make way for new ones beyond it.</summary>
    public const int KEPT_BYTES = 4 << 20;

    /// <summary>Beyond anything the outbox writes: a larger file is not the game's, and is set aside unread.</summary>
    public const long LARGEST_FILE = 2 * KEPT_BYTES;

    private readonly Lock m_gate = new();
    private readonly List<string> m_lines = [];
    private string? m_path;
    private int m_heldBack;
    private long m_keptBytes;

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
            Keep(line);
            if (MakeRoom())
            {
                UseFile(Rewrite);
                return;
            }

            // The line break comes first, so that a line which a crash cut short can't spoil the next.
            UseFile(path => Append(path, $"\n{line}"));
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
                    m_keptBytes -= SizeOf(m_lines[m_heldBack + messages.Count]);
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
            m_keptBytes -= m_lines.Skip(m_heldBack).Take(count).Sum(SizeOf);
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
        PlayerFiles.MakeFolder(Path.GetDirectoryName(path)!);
        FileContent content = PlayerFiles.Read(path, LARGEST_FILE);
        if (content.Bytes is null && content.IsThere && content.Fault != FileFault.Unreadable)
        {
            // Its lines are not the game's to send: a link's target may be any file, and no outbox grows so large.
            PlayerFiles.SetAside(path, $"{path} {content.Reason}");
        }

        if (!PlayerFiles.MakeWayFor(path) || !PlayerFiles.MakeWayFor(Draft(path), isDraft: true))
        {
            // An append would wait for ever on a pipe that can't be moved away.
            m_path = null;
            return;
        }

        if (content.Bytes is { } bytes)
        {
            foreach (string line in Encoding.UTF8.GetString(bytes).Split('\n').Where(line => line.Length > 0))
            {
                Keep(line);
            }

            MakeRoom();
        }
    }

    private static string Draft(string path) => $"{path}.tmp";

    private static int SizeOf(string line) => Encoding.UTF8.GetByteCount(line) + 1;

    private static void Append(string path, string text)
    {
        using FileStream file = PlayerFiles.OpenToWrite(path, FileWrite.Append);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    private void Keep(string line)
    {
        m_lines.Add(line);
        m_keptBytes += SizeOf(line);
    }

    /// <summary>Drops the oldest messages while the outbox holds more than it keeps.</summary>
    /// <returns>Whether any was dropped.</returns>
    private bool MakeRoom()
    {
        int dropped = 0;
        while (m_keptBytes > KEPT_BYTES && m_lines.Count > 0)
        {
            m_keptBytes -= SizeOf(m_lines[0]);
            m_lines.RemoveAt(0);
            m_heldBack = Math.Max(0, m_heldBack - 1);
            dropped++;
        }

        if (dropped > 0)
        {
            AnalyticsDebug.LogWarning($"The outbox is full: its {dropped} oldest messages are dropped unsent.");
        }

        return dropped > 0;
    }

    private void Rewrite(string path)
    {
        using (FileStream draft = PlayerFiles.OpenToWrite(Draft(path), FileWrite.Replace, isDraft: true))
        {
            draft.Write(Encoding.UTF8.GetBytes(string.Concat(m_lines.Select(line => $"{line}\n"))));
        }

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
