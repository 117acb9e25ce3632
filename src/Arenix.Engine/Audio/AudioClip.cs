namespace Arenix.Engine.Audio;

/// <summary>A short sound, as one channel of 16-bit samples.</summary>
/// <param name="name">For logs and tests.</param>
/// <param name="sampleRate">Samples a second, from 8,000 to 48,000.</param>
/// <param name="samples">The waveform.</param>
public sealed class AudioClip(string name, int sampleRate, ReadOnlyMemory<short> samples)
{
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public ReadOnlyMemory<short> Samples { get; } = samples;

    public override string ToString() => Name;
}
