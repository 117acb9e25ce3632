using System.Text;
using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>Reading files that may be missing, locked or damaged.</summary>
internal static class FileReading
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text of a file that must be UTF-8, with or without a byte-order mark.</summary>
    /// <exception cref="DecoderFallbackException">A byte is not part of a UTF-8 character.</exception>
    public static string ReadUtf8(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes;
        return StrictUtf8.GetString(text);
    }

    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The JSON object that a file's bytes hold; none when they hold anything else.</summary>
    public static JsonElement? ReadObject(byte[] bytes, JsonDocumentOptions options = default)
    {
        ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes;
        return JsonText.ParseObject(Encoding.UTF8.GetString(text), options);
    }
}
