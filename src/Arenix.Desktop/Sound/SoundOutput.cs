/*
 * Play keeps one voice per source, made from a sound effect that is built once per clip and shared
 * by later plays. A missing sound device shows itself as an exception on the way, which turns on
 * the mute flag for good, so later calls to Play return at once. Dispose sets the same flag after
 * releasing everything.
 */
using System.Runtime.InteropServices;
using Arenix.Engine.Audio;
using Arenix.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Arenix.Desktop.Sound;

/// <summary>Plays clips on the default sound device, which it opens for the first of them. Without one it stays mute.</summary>
internal sealed class SoundOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = [];
    private readonly Dictionary<AudioSource, SoundEffectInstance> _voices = [];
    private bool _isMuted;

    public void Play(AudioSource source, AudioClip clip)
    {
        if (_isMuted)
        {
            return;
        }

        try
        {
            // A source has at most one voice: the old one must leave the map first, or Add would
            // throw on the duplicate key.
            Stop(source);
            SoundEffectInstance voice = EffectOf(clip).CreateInstance();
            _voices.Add(source, voice);
            voice.Play();
        }
        catch (NoAudioHardwareException)
        {
            _isMuted = true;
            Log.Info("There is no sound device: running muted.");
        }
    }

    public void Stop(AudioSource source)
    {
        if (_voices.Remove(source, out SoundEffectInstance? voice))
        {
            voice.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (IDisposable resource in _voices.Values.Concat<IDisposable>(_effects.Values))
        {
            resource.Dispose();
        }

        _voices.Clear();
        _effects.Clear();
        _isMuted = true;
    }

    private SoundEffect EffectOf(AudioClip clip)
    {
        if (!_effects.TryGetValue(clip, out SoundEffect? effect))
        {
            // The samples are reinterpreted as bytes, not converted, so they must already be the
            // 16-bit PCM that SoundEffect expects.
            effect = new SoundEffect(MemoryMarshal.AsBytes(clip.Samples.Span).ToArray(), clip.SampleRate, AudioChannels.Mono);
            _effects.Add(clip, effect);
        }

        return effect;
    }
}
