using System.Threading.Channels;

namespace QModules.Analytics;

/// <summary>Wakes a background loop. Raised before the wait, or many times over, it ends that one wait.</summary>
internal sealed class Signal
{
    private readonly Channel<bool> m_raised = Channel.CreateBounded<bool>(1);

    public void Raise() => m_raised.Writer.TryWrite(true);

    public void Forget() => m_raised.Reader.TryRead(out _);

    public async Task Wait(CancellationToken cancellation) => await m_raised.Reader.ReadAsync(cancellation);
}
