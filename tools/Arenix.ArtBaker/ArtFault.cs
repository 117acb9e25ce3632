namespace Arenix.ArtBaker;

/// <summary>Why a file can't be baked.</summary>
internal sealed record ArtFault(string File, string Message);
