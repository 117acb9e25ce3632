using Arenix.Engine.Scenes;

namespace Arenix.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public void Play()
    {
        if (IsRunning && Clip is not null)
        {
            Runtime.Current.Audio?.Play(this, Clip);
        }
    }

    protected override void OnDisable() => Runtime.Current.Audio?.Stop(this);
}
