using System.Runtime.InteropServices;

namespace Arenix.Engine.Animation;

/// <summary>The values of every channel that an animator's clips drive, and what a cross-fade started from.</summary>
internal sealed class Pose
{
    private readonly Dictionary<object, int> _slotOf = [];
    private readonly List<Slot> _slots = [];

    /// <summary>Takes in a clip's channels, and answers its tracks by slot for <see cref="Apply"/>.</summary>
    public Track?[] Bind(AnimationClip clip)
    {
        foreach (Channel channel in clip.Tracks.Select(track => track.Channel))
        {
            if (_slotOf.TryAdd(channel.Identity, _slots.Count))
            {
                _slots.Add(new Slot(channel, channel.Rest, channel.Rest));
            }
        }

        var tracks = new Track?[_slots.Count];
        clip.Tracks.ForEach(track => tracks[_slotOf[track.Channel.Identity]] = track);
        return tracks;
    }

    /// <summary>Fading from the values as they stand lets one fade interrupt another without a jump.</summary>
    public void BeginFade()
    {
        foreach (ref Slot slot in CollectionsMarshal.AsSpan(_slots))
        {
            slot.FadeFrom = slot.Value;
        }
    }

    public void Apply(Track?[] tracks, float time, float weight)
    {
        Span<Slot> slots = CollectionsMarshal.AsSpan(_slots);
        for (int i = 0; i < slots.Length; i++)
        {
            ref Slot slot = ref slots[i];
            float target = i < tracks.Length && tracks[i] is { } track ? track.ValueAt(time) : slot.Channel.Rest;
            slot.Value = float.Lerp(slot.FadeFrom, target, weight);
            slot.Channel.Set(slot.Value);
        }
    }

    private record struct Slot(Channel Channel, float Value, float FadeFrom);
}
