/*
 * Edits a string at a caret index. MoveCaret and Press step over a surrogate pair as a whole. Type
 * receives its halves in two calls and admits the second only right after the first.
 */
using Arenix.Engine.Input;

namespace Arenix.Engine.UI.Text;

/// <summary>One line of text with a caret, which never stands between the halves of a surrogate pair.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Replaces the text, cut to the limit, and puts the caret at its end.</summary>
    public void Reset(string text)
    {
        Text = text;
        // The caret finds the cut: with a limit of 3, two letters and a pair stop it at 2, so the
        // pair is dropped whole.
        MoveCaret(MaxLength);
        Text = text[..Caret];
    }

    public void MoveCaret(int index)
    {
        index = Math.Clamp(index, 0, Text.Length);
        Caret = SplitsPair(index) ? index - 1 : index;
    }

    public void Type(char character)
    {
        bool lacksItsFirstHalf = char.IsLowSurrogate(character) && (Caret == 0 || !char.IsHighSurrogate(Text[Caret - 1]));
        // A first half must leave room for the second, or the limit could strand it alone.
        int roomNeeded = char.IsHighSurrogate(character) ? 2 : 1;
        if (!char.IsControl(character) && !lacksItsFirstHalf && roomNeeded <= MaxLength - Text.Length)
        {
            Text = Text.Insert(Caret++, character.ToString());
        }
    }

    public void Press(Key key)
    {
        // If a pair fills 1 and 2, a caret at 3 steps back to 1.
        int before = Math.Max(0, SplitsPair(Caret - 1) ? Caret - 2 : Caret - 1);
        int after = Math.Min(Text.Length, SplitsPair(Caret + 1) ? Caret + 2 : Caret + 1);
        (Text, Caret) = key switch
        {
            Key.Left => (Text, before),
            Key.Right => (Text, after),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            Key.Backspace => (Text.Remove(before, Caret - before), before),
            Key.Delete => (Text.Remove(Caret, after - Caret), Caret),
            _ => (Text, Caret),
        };
    }

    private bool SplitsPair(int index) => index > 0 && index < Text.Length && char.IsSurrogatePair(Text, index - 1);
}
