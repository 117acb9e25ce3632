/*
 * Ties a TextEditor, which holds the whole text, to a label that shows only the part that fits.
 * Clicks and Receive change the editor; OnLateFrame then compares text, caret and width with what
 * was last shown and, on a difference, has ShowTextAroundCaret choose the part anew. That part
 * begins at _firstShown, from which clicks are also measured.
 */
using Arenix.Engine.Input;
using Arenix.Engine.UI.Text;

namespace Arenix.Engine.UI;

/// <summary>
/// One line of typed text. A click gives it the keyboard, Enter submits, and a long text scrolls to keep the caret in view.
/// It needs a graphic on or under its object to catch the click.
/// </summary>
/// <param name="label">Shows the text; its rectangle is the room that the text has.</param>
/// <param name="placeholder">Shown while the text is empty.</param>
public sealed class TextField(Label label, Label? placeholder = null) : Control, IPointerDownHandler
{
    private const float BlinkSeconds = 1f;
    private const float CaretWidth = 2f;

    private readonly TextEditor _editor = new();
    /// <summary>
    /// Measures the whole text, of which the label may hold only a part.
    /// </summary>
    private readonly TextBlock _block = new();
    private readonly Image _caret = new() { IsRaycastTarget = false, Enabled = false };
    /// <summary>
    /// Null until the first late frame, which therefore lays out the text in any case.
    /// </summary>
    private (string Text, int Caret, float Width)? _shown;
    private int _firstShown;
    private double _lastEditTime;

    public event Action<string>? Submitted;

    public string Text
    {
        get => _editor.Text;
        set => _editor.Reset(value);
    }

    public int MaxLength
    {
        get => _editor.MaxLength;
        init => _editor.MaxLength = value;
    }

    public bool HasFocus => AcceptsInput && Runtime.Current.UI.Focus == this;

    /// <summary>Takes the keyboard, as a click on the field does.</summary>
    public void Focus()
    {
        if (AcceptsInput)
        {
            Runtime.Current.UI.Focus = this;
            _lastEditTime = Time.UnscaledNow;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointerEvent)
    {
        if (AcceptsInput)
        {
            Focus();
            float x = label.Transform.ToLocal(pointerEvent.Position).X - label.RectTransform.Rect.Min.X;
            // The added quarter of the font size lets a click near a character's right edge put
            // the caret behind it: at size 20, up to 5 units short.
            _editor.MoveCaret(EndOfWhatFits(x + (label.FontSize / 4f)));
        }
    }

    internal void Receive(InputEvent input)
    {
        _lastEditTime = Time.UnscaledNow;
        if (input.Kind == InputEventKind.Text)
        {
            _editor.Type(input.Character);
        }
        else if (input.Key != Key.Enter)
        {
            _editor.Press(input.Key);
        }
        else if (Input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(Text);
        }
    }

    /// <summary>
    /// WidthOf adds up advances at one font size, so the label must not wrap or shrink its text.
    /// </summary>
    protected override void OnCreate()
    {
        (label.Alignment, label.Wraps, label.MinFontSize) = (Anchor.Left, false, null);
        label.SceneObject.AddRect("Caret").Place(Anchor.Left, 0f, 0f, CaretWidth, label.FontSize).Add(_caret);
    }

    protected override void OnLateFrame()
    {
        (string, int, float) state = (Text, _editor.Caret, label.RectTransform.Rect.Width);
        if (_shown != state)
        {
            _shown = state;
            ShowTextAroundCaret();
        }

        _caret.Color = label.Color;
        // Counted from the last edit, the caret shows for the first half of each second, so steady
        // typing keeps it lit.
        _caret.Enabled = HasFocus && (Time.UnscaledNow - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2f;
    }

    private void ShowTextAroundCaret()
    {
        float room = label.RectTransform.Rect.Width - CaretWidth;
        // With equal characters, room for 8 and the caret at 10 of 20, earliest is 2 and latest
        // 10: a view from 0 moves to 2, one from 5 stays. When the text gets shorter, latest pulls
        // the view back to fill the room again.
        int earliest = StartOfWhatFits(_editor.Caret, room);
        int latest = Math.Min(_editor.Caret, StartOfWhatFits(Text.Length, room));
        _firstShown = Math.Max(earliest, Math.Min(_firstShown, latest));

        label.Text = Text[_firstShown..EndOfWhatFits(room)];
        _caret.RectTransform.AnchoredPosition = new Vector2(WidthOf(_firstShown, _editor.Caret), 0f);
        placeholder?.SceneObject.SetActive(Text.Length == 0);
    }

    private int StartOfWhatFits(int end, float room)
    {
        int start = end;
        while (start > 0 && (room -= WidthOf(start - 1, start)) >= 0f)
        {
            start--;
        }

        // A pair's second half has no width, so the loop can stop between the halves; the part
        // then starts after the pair.
        return start < end && char.IsLowSurrogate(Text[start]) ? start + 1 : start;
    }

    private int EndOfWhatFits(float room)
    {
        // The text may have become shorter since _firstShown was set.
        int end = Math.Min(_firstShown, Text.Length);
        while (end < Text.Length && (room -= WidthOf(end, end + 1)) >= 0f)
        {
            end++;
        }

        return end;
    }

    private float WidthOf(int start, int end)
    {
        TextBlock block = _block.Holding(Text, label.Font);
        float ems = 0f;
        for (int i = start; i < end; i++)
        {
            ems += block[i].Advance;
        }

        return ems * label.FontSize;
    }
}
