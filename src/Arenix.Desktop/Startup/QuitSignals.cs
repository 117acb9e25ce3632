using System.Runtime.InteropServices;

namespace Arenix.Desktop.Startup;

/// <summary>
/// SIGTERM and SIGINT. Until the frame loop runs, they end the process at once: nothing is unsaved yet, and a start that
/// waits (for a display that never answers, say) would never look at a flag. In the loop the first becomes a flag, so that
/// the loop can leave in order and the game can save; another before it has left ends the process too.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _interrupt;
    private volatile bool _isLoopRunning;
    private volatile bool _wasReceived;

    public QuitSignals()
    {
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
    }

    public bool WasReceived => _wasReceived;

    /// <summary>From now on the loop looks at <see cref="WasReceived"/> at every frame.</summary>
    public void HandOverToLoop() => _isLoopRunning = true;

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // Left uncancelled, the signal has its default effect: the process ends.
        context.Cancel = _isLoopRunning && !_wasReceived;
        _wasReceived = true;
    }
}
