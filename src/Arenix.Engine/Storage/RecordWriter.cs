/*
 * Turns a saved record into JSON by walking its object graph. Write picks a form from the run-time
 * type, and WriteList and WriteFields call it again for each item and field. The order of the
 * cases matters, since a value may fit several and the first one wins.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Storage;

/// <summary>The writing half of <see cref="RecordJson"/>.</summary>
internal sealed class RecordWriter(Utf8JsonWriter writer)
{
    public void Write(object? value)
    {
        switch (value)
        {
            case null or Sprite or Template:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case DateTimeOffset date:
                writer.WriteStringValue(date.ToString(JsonScalars.DateFormat, CultureInfo.InvariantCulture));
                break;
            case float or double:
                // The number is printed by its own type: 0.1f gives 0.1, where widening it to
                // double would give 0.10000000149011612.
                WriteFraction((IConvertible)value);
                break;
            // An enum is saved by its number, so renumbering its members changes what older
            // records mean.
            case Enum or ushort or int or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case IList list:
                WriteList(list);
                break;
            // The wrapper leaves no trace in the JSON: an observed 3 is written as 3.
            case not null when StoredTypes.ObservedTypeOf(value.GetType()) is not null:
                Write(StoredTypes.GetObserved(value));
                break;
            // What is left here, such as a byte, a decimal or a dictionary, would otherwise fall
            // to the default case and be written as its fields.
            case IConvertible or IEnumerable:
                throw new NotSupportedException($"A saved record can't hold a {value.GetType().Name}.");
            default:
                WriteFields(value);
                break;
        }
    }

    // JSON has no infinity, and one such number must not cost the player the whole save.
    private void WriteFraction(IConvertible number) =>
        writer.WriteRawValue(double.IsFinite(number.ToDouble(null)) ? number.ToString(CultureInfo.InvariantCulture) : "null");

    private void WriteList(IList list)
    {
        writer.WriteStartArray();
        foreach (object? item in list)
        {
            Write(item);
        }

        writer.WriteEndArray();
    }

    private void WriteFields(object record)
    {
        writer.WriteStartObject();
        foreach (FieldInfo field in StoredFields.Of(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(field.GetValue(record));
        }

        writer.WriteEndObject();
    }
}
