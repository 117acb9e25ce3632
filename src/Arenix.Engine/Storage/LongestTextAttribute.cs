using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>
/// The most characters that a tuning file may give a text, whole when it is written as a list of lines, and each text of a
/// list. Beyond what the text is for, it would only cost the screen that lays it out.
/// </summary>
public sealed class LongestTextAttribute(int length) : TuningLimitAttribute
{
    public int Length { get; } = length;

    private protected override void CheckValue(object value, JsonElement written, TuningPlace place)
    {
        if (value is string text && text.Length > Length)
        {
            throw place.Error($"the text has {text.Length} characters, and it may have {Length} at most.");
        }
    }
}
