using System.Runtime.InteropServices;

namespace Arenix.Desktop.Startup;

/// <summary>Turns SIGTERM and SIGINT into a flag, so that the frame loop can leave in order and the game can save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _interrupt;
    private volatile bool _wasReceived;

    public QuitSignals()
    {
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
    }

    public bool WasReceived => _wasReceived;

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        _wasReceived = true;
    }
}
