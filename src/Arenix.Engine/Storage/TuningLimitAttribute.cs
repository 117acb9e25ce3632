using System.Collections;
using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>What a tuning file may give a field, and each item of a list that the field holds. Code may still set any.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class TuningLimitAttribute : Attribute
{
    /// <param name="value">What was read.</param>
    /// <param name="written">What the file wrote for it, to be quoted as it stands.</param>
    /// <param name="place">The field.</param>
    internal void Check(object? value, JsonElement written, TuningPlace place)
    {
        if (value is IList list)
        {
            for (int index = 0; index < list.Count; index++)
            {
                Check(list[index], written[index], place.Item(index));
            }
        }
        else if (value is not null)
        {
            CheckValue(value, written, place);
        }
    }

    private protected abstract void CheckValue(object value, JsonElement written, TuningPlace place);
}
