namespace Arenix.Engine.Audio;

/// <summary>Where a host makes sound heard. Each source has one voice.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the clip once from its start, in place of whatever the source was playing.</summary>
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}
