using System.Diagnostics.Tracing;

namespace Arenix.Testing;

/// <summary>Notices when anything in the process starts a web request, looks up a name or opens a connection.</summary>
public sealed class NetworkWatch : EventListener
{
    private volatile bool _wasUsed;

    public bool WasUsed => _wasUsed;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name is "System.Net.Http" or "System.Net.NameResolution" or "System.Net.Sockets")
        {
            EnableEvents(eventSource, EventLevel.Informational);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName is "RequestStart" or "ResolutionStart" or "ConnectStart")
        {
            _wasUsed = true;
        }
    }
}
