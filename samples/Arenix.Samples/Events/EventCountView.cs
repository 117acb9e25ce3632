/*
 * Shows one event's metadata in two labels, calling readEntry afresh on each Refresh, so a reset
 * entry is picked up too.
 */
using Arenix.Engine.UI;
using QModules.EventsManager;

namespace Arenix.Samples.Events;

/// <summary>Shows how often an event was sent, and when last.</summary>
internal sealed class EventCountView(Func<EventMetaData> readEntry, Label count, Label lastSent) : Component
{
    public void Refresh()
    {
        EventMetaData entry = readEntry();
        count.ShowNumber(entry.registerCount);
        // A null lastRegister means there is no time to show.
        lastSent.Text = entry.lastRegister is { } time ? $"Last sent\n{time.ToLocalTime():G}" : "Never sent";
    }

    protected override void OnStart() => Refresh();
}
