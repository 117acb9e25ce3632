using Arenix.Engine.Timing;

namespace Arenix.Engine.Animation;

/// <summary>
/// The course of one channel through a clip. It holds its first value before the first key, and its last after the last.
/// </summary>
internal sealed class Track(Channel channel, Keyframe[] keys, Ease clipEase)
{
    public Channel Channel { get; } = channel;

    public float ValueAt(float time)
    {
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            (Keyframe from, Keyframe to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, (to.Ease ?? clipEase).Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
