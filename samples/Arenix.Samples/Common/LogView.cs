/*
 * Carries log entries from any thread to the labels: the Log.Written handler only queues them, and
 * OnLateFrame empties the queue and writes the text.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Arenix.Engine.UI;

namespace Arenix.Samples.Common;

/// <summary>Shows the latest entries of the log, one to a label, with the newest last.</summary>
internal sealed partial class LogView(IReadOnlyList<Label> labels) : Component
{
    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> _arrived = [];
    /// <summary>
    /// How many labels have been filled; it stops at labels.Count.
    /// </summary>
    private int _used;

    [GeneratedRegex(@"</?color[^>]*>")]
    private static partial Regex ColorTag { get; }

    protected override void OnEnable() => Log.Written += _arrived.Enqueue;

    protected override void OnDisable() => Log.Written -= _arrived.Enqueue;

    protected override void OnLateFrame()
    {
        while (_arrived.TryDequeue(out LogEntry entry))
        {
            Label label = NextLabel();
            label.Text = ColorTag.Replace(entry.Message, "").Trim().ReplaceLineEndings("  ");
            label.Color = entry.Level == LogLevel.Info ? Palette.Text : Palette.Danger;
        }
    }

    private Label NextLabel()
    {
        if (_used < labels.Count)
        {
            return labels[_used++];
        }

        // With three labels, the fourth entry moves the second text up to the first and the third
        // to the second, then overwrites the third. There must be at least one label, or the last
        // index throws.
        for (int i = 1; i < labels.Count; i++)
        {
            (labels[i - 1].Text, labels[i - 1].Color) = (labels[i].Text, labels[i].Color);
        }

        return labels[^1];
    }
}
