using Arenix.Engine.Audio;

namespace QModules.Buttons;

/// <summary>Plays a moment's clip on the audio source of the same object.</summary>
public sealed class AudioFeedback : AFeedback<AudioClip>
{
    private AudioSource m_audioSource = null!;

    protected override void OnInitialized() => m_audioSource = SceneObject.Get<AudioSource>();

    protected override void DoFeedback(AudioClip? data)
    {
        if (data is not null)
        {
            m_audioSource.Clip = data;
            m_audioSource.Play();
        }
    }
}
