namespace Arenix.Playtest.Bench;

/// <summary>Medians over the measured frames, but for the 99th percentile.</summary>
/// <param name="Enemies">The wave enemies held in the arena.</param>
/// <param name="FrameMs">A whole frame with one physics step, the draw list included.</param>
/// <param name="FrameP99Ms">The frame time that 99 frames in 100 stay under.</param>
/// <param name="PhysicsMs">The share of a frame spent in the world's step and in queries.</param>
/// <param name="BytesPerFrame">What a frame allocates.</param>
internal sealed record BenchRow(int Enemies, double FrameMs, double FrameP99Ms, double PhysicsMs, long BytesPerFrame);
