using Arenix.Engine.Mathematics;
using Arenix.Engine.Timing;

namespace Arenix.Engine.Animation;

/// <summary>
/// Keyframed tracks over a stretch of time. Its channels tie a clip to its targets, so each object builds its own.
/// </summary>
/// <param name="name">What a player or an animator knows it by.</param>
/// <param name="length">In seconds; 0 for a still pose.</param>
/// <param name="isLooping">Whether it starts over at its end, instead of holding its last pose.</param>
/// <param name="ease">The motion between keys that name none of their own.</param>
public sealed class AnimationClip(string name, float length = 0f, bool isLooping = false, Ease ease = Ease.Linear)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool IsLooping { get; } = isLooping && length > 0f;

    internal List<Track> Tracks { get; } = [];

    /// <summary>Adds a track through keys in the order of their times, and returns the clip.</summary>
    public AnimationClip Track(Channel channel, params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty || !AreInOrder(keys))
        {
            throw new ArgumentException($"A track of the clip \"{Name}\" needs keys, in the order of their times.", nameof(keys));
        }

        Tracks.Add(new Track(channel, [.. keys], ease));
        return this;
    }

    /// <summary>
    /// Adds a track through values evenly spaced from the start to the end, and returns the clip. One value is held.
    /// </summary>
    public AnimationClip Track(Channel channel, params ReadOnlySpan<float> values)
    {
        Span<Keyframe> keys = stackalloc Keyframe[values.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = new Keyframe(Length * i / Math.Max(keys.Length - 1, 1), values[i]);
        }

        return Track(channel, keys);
    }

    /// <summary>Applies the pose of a moment to the clip's targets.</summary>
    public void Sample(float time)
    {
        foreach (Track track in Tracks)
        {
            track.Channel.Set(track.ValueAt(time));
        }
    }

    /// <summary>Brings a time into the clip: around for a looping one, to the nearer end for any other.</summary>
    internal float Wrap(float time) => IsLooping ? Scalar.Repeat(time, Length) : Math.Clamp(time, 0f, Length);

    private static bool AreInOrder(ReadOnlySpan<Keyframe> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                return false;
            }
        }

        return true;
    }
}
