using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Arenix.Engine.Storage;

/// <summary>Reading files that may be missing, locked or damaged.</summary>
internal static class FileReading
{
    // Every control character but the tab and the line breaks: a NUL is the mark of a file saved as UTF-16, or damaged.
    private static readonly SearchValues<char> Controls =
        SearchValues.Create([.. Enumerable.Range(0, ' ').Select(code => (char)code).Except("\t\n\r")]);

    /// <summary>
    /// The text of a plain file that must be UTF-8, with or without a byte-order mark, and no larger than given. A larger
    /// file is refused before it is read.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is larger, or holds a byte that is no part of a UTF-8 character or a
    /// control character: the message says which, and where.</exception>
    public static string ReadUtf8(string path, long largest)
    {
        byte[] bytes = ReadAtMost(path, largest);
        ReadOnlySpan<byte> utf8 = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes;
        char[] chars = new char[utf8.Length];
        OperationStatus status = Utf8.ToUtf16(utf8, chars, out _, out int written, replaceInvalidSequences: false);
        ReadOnlySpan<char> text = chars.AsSpan(0, written);
        if (status != OperationStatus.Done)
        {
            throw new InvalidDataException($"{PlaceOf(text, text.Length)} is not valid UTF-8.");
        }

        int control = text.IndexOfAny(Controls);
        return control < 0
            ? new string(text)
            : throw new InvalidDataException($"{PlaceOf(text, control)} holds the control character U+{(int)text[control]:X4}.");
    }

    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static byte[] ReadAtMost(string path, long largest)
    {
        using FileStream stream = File.OpenRead(path);
        if (stream.Length > largest)
        {
            throw new InvalidDataException($"the file has {stream.Length} bytes, and it may have {largest} at most.");
        }

        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The line and the column of a character, both counted from 1.</summary>
    private static string PlaceOf(ReadOnlySpan<char> text, int index)
    {
        ReadOnlySpan<char> before = text[..index];
        return $"line {before.Count('\n') + 1}, column {index - before.LastIndexOf('\n')}";
    }

    /// <summary>The JSON object that a file's bytes hold; none when they hold anything else.</summary>
    public static JsonElement? ReadObject(byte[] bytes, JsonDocumentOptions options = default)
    {
        ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes;
        return JsonText.ParseObject(Encoding.UTF8.GetString(text), options);
    }
}
