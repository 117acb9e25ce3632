using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>The step between JSON text and its elements, for everything that is stored.</summary>
internal static class JsonText
{
    /// <summary>For files that people write: comments and trailing commas are fine, a key given twice is a slip.</summary>
    public static JsonDocumentOptions HandWritten => new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>Parses a text whose strings can all be read, or throws a <see cref="JsonException"/>.</summary>
    public static JsonElement Parse(string text, JsonDocumentOptions options = default)
    {
        try
        {
            var root = JsonElement.Parse(text, options);
            if (text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
            {
                // The parser lets half a surrogate pair through, and throws only when that string is used.
                Write(root.WriteTo, isIndented: false);
            }

            return root;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            throw new JsonException("The text is not valid Unicode.", exception);
        }
    }

    /// <summary>The object that a text holds; none when it holds anything else or is not JSON.</summary>
    public static JsonElement? ParseObject(string text, JsonDocumentOptions options = default)
    {
        try
        {
            return Parse(text, options) is { ValueKind: JsonValueKind.Object } root ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(Action<Utf8JsonWriter> write, bool isIndented)
    {
        // These texts never become part of a web page, so they may stay readable.
        var options = new JsonWriterOptions { Indented = isIndented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, options))
        {
            write(writer);
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
