using System.Text;

namespace Arenix.Engine.Diagnostics;

/// <summary>Makes any text fit for the log: without control characters that could garble it, and of bounded length.</summary>
internal static class LogText
{
    /// <summary>The text with control characters escaped, cut after <paramref name="longest"/> characters.</summary>
    /// <param name="keepsLines">Whether line feeds, carriage returns and tabs stay as they are.</param>
    public static string Tidy(string text, int longest, bool keepsLines)
    {
        int clean = CleanPrefix(text, keepsLines);
        if (clean == text.Length && text.Length <= longest)
        {
            return text;
        }

        var tidy = new StringBuilder(text, 0, Math.Min(clean, longest), Math.Min(text.Length, longest) + 16);
        int next = tidy.Length;
        for (; next < text.Length && tidy.Length < longest; next++)
        {
            Append(tidy, text[next], keepsLines);
        }

        if (next < text.Length)
        {
            // Half of a pair of surrogates is no character.
            if (char.IsHighSurrogate(text[next - 1]))
            {
                (tidy.Length, next) = (tidy.Length - 1, next - 1);
            }

            tidy.Append($"… ({text.Length - next:N0} more characters)");
        }

        return tidy.ToString();
    }

    private static int CleanPrefix(string text, bool keepsLines)
    {
        int index = 0;
        while (index < text.Length && !IsEscaped(text[index], keepsLines))
        {
            index++;
        }

        return index;
    }

    private static bool IsEscaped(char character, bool keepsLines) =>
        (char.IsControl(character) || character is '\u2028' or '\u2029')
        && !(keepsLines && character is '\n' or '\r' or '\t');

    private static void Append(StringBuilder tidy, char character, bool keepsLines)
    {
        if (!IsEscaped(character, keepsLines))
        {
            tidy.Append(character);
            return;
        }

        tidy.Append(character switch
        {
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            _ => $@"\u{(int)character:x4}",
        });
    }
}
