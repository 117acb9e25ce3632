namespace Arenix.Engine.Storage;

/// <summary>What reading one file of the player's folder gave: its bytes, or why there are none.</summary>
/// <param name="Reason">For the log, after the file's name: what is wrong with it. Empty when the bytes are there.</param>
public sealed record FileContent(byte[]? Bytes, FileFault Fault, string Reason)
{
    public bool IsThere => Fault != FileFault.Missing;
}
