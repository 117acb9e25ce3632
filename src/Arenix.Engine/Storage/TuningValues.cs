/*
 * Turns one JSON value into a scalar, enum, vector, colour, sprite or template, chosen by the
 * field's type. Read returns null only to tell TuningReader that the type is none of these and is
 * its own to build; a value that doesn't fit throws with its place instead. Template names go to
 * TuningTemplates, which may resolve them later.
 */
using System.Globalization;
using System.Text.Json;
using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Storage;

/// <summary>Reads the values of a tuning file that have no fields of their own, and refuses those that don't fit.</summary>
internal sealed class TuningValues(SpriteLibrary sprites, TuningTemplates templates)
{
    public static string ReadName(JsonElement json, TuningPlace place) =>
        JsonScalars.Read(json, typeof(string)) as string ?? throw place.Error("expected a name in quotes.");

    /// <summary>The value; none when the type is a list or a record.</summary>
    public object? Read(JsonElement json, Type type, TuningPlace place) => type switch
    {
        { IsEnum: true } => ReadEnum(ReadName(json, place), type, place),
        _ when type == typeof(string) && json.ValueKind == JsonValueKind.Array => ReadLines(json, place),
        _ when JsonScalars.Covers(type) => JsonScalars.Read(json, type) ?? throw place.Error($"expected {Describe(type)}."),
        _ when type == typeof(Vector2) => ReadVector(json, place),
        _ when type == typeof(Color) => ReadColor(json, place),
        _ when type == typeof(Sprite) => FindSprite(ReadName(json, place), place),
        _ when type == typeof(Template) => templates.Refer(ReadName(json, place), place),
        _ => null,
    };

    private static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        TypeCode.Single or TypeCode.Double => "a number",
        TypeCode.UInt16 => "a whole number from 0 to 65535",
        TypeCode.Int32 or TypeCode.Int64 => "a whole number",
        _ => $"a {type.Name}",
    };

    /// <summary>
    /// IsDefined takes only the exact name of one member. Enum.Parse alone would also accept "3" or
    /// "A, B".
    /// </summary>
    private static object ReadEnum(string name, Type type, TuningPlace place) =>
        Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : throw place.Error($"\"{name}\" is not one of {string.Join(", ", Enum.GetNames(type))}.");

    /// <summary>
    /// ["a", "b"] becomes a text of two lines, and an empty list an empty text.
    /// </summary>
    private static string ReadLines(JsonElement json, TuningPlace place) => string.Join('\n', json.EnumerateArray().Select(
        line => JsonScalars.Read(line, typeof(string)) ?? throw place.Error("expected a text, or a list of its lines.")));

    /// <summary>
    /// The length is checked first, so both indexes exist.
    /// </summary>
    private static Vector2 ReadVector(JsonElement json, TuningPlace place) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == 2
        && JsonScalars.Read(json[0], typeof(float)) is float x && JsonScalars.Read(json[1], typeof(float)) is float y
            ? new Vector2(x, y)
            : throw place.Error("expected two numbers, as [x, y].");

    private static Color ReadColor(JsonElement json, TuningPlace place)
    {
        // The lengths count the #. "#336699" is padded to 336699FF, so a missing alpha means
        // opaque: the shift below leaves 0x336699, and 0xFF / 255 gives 1. "#33669980" gives 128 /
        // 255, about 0.5.
        if (JsonScalars.Read(json, typeof(string)) is not string { Length: 7 or 9 } text || text[0] != '#'
            || !uint.TryParse(text[1..].PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out uint rgba))
        {
            throw place.Error("expected a colour, as \"#RRGGBB\" or \"#RRGGBBAA\".");
        }

        return Color.FromRgb((int)(rgba >> 8), (rgba & 0xFF) / 255f);
    }

    /// <summary>
    /// Unlike a template, a sprite must be found at the time the file is read.
    /// </summary>
    private Sprite FindSprite(string name, TuningPlace place) =>
        sprites.Find(name) ?? throw place.Error($"there is no sprite \"{name}\".");
}
