/*
 * Drives a text field with simulated keys, typing and clicks, then checks what it submits and
 * shows. The constructor builds the field on the canvas that the base class spawns, and xUnit
 * creates a new instance for each case, so text and focus never carry over. Disposal by the base
 * class fails a test whose host recorded errors.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Engine.Tests.UI;

public sealed class TextFieldTests : UITest
{
    private readonly TextField _field;
    private readonly Label _label;

    public TextFieldTests()
    {
        SceneObject box = Root.AddRect("Field").Place(Anchor.BottomLeft, 0, 0, 100, 40).With(new Image());
        _label = box.AddRect("Text").Stretch().Add(new Label());
        _field = box.Add(new TextField(_label, box.AddRect("Placeholder").Add(new Label("Say it"))) { MaxLength = 20 });
    }

    /// <summary>
    /// The X typed last marks where the keys left the caret. An emoji is two chars, yet Left and
    /// Backspace treat it as one. With MaxLength 20, nineteen digits leave one place, so the emoji
    /// is dropped whole and X still fits.
    /// </summary>
    [Theory]
    [InlineData("abc", "abXc", Key.Left)]
    [InlineData("abc", "Xbc", Key.Home, Key.Backspace, Key.Delete)]
    [InlineData("abc", "abX", Key.Home, Key.End, Key.Right, Key.Delete, Key.Backspace)]
    [InlineData("a😀😀", "aX😀", Key.Left, Key.Backspace)]
    [InlineData("a\b\r\tb", "abX")]
    [InlineData("0123456789012345678😀", "0123456789012345678X")]
    [InlineData("01234567890123456789abc", "01234567890123456789")]
    public void Keys_edit_at_the_caret_and_Enter_submits(string typed, string expected, params Key[] keys)
    {
        List<string> submitted = [];
        _field.Submitted += submitted.Add;
        Host.UI.Click(_field);

        Host.Input.Type(typed);
        Array.ForEach(keys, Host.Input.Tap);
        Host.Input.Type("X");
        Host.Input.Tap(Key.Enter);

        Assert.Equal([expected], submitted);
    }

    [Fact]
    public void A_long_text_scrolls_with_the_caret_and_an_empty_one_shows_the_placeholder()
    {
        _field.Focus();
        Host.Input.Type("First, middle, last");
        Assert.EndsWith("e, last", Assert.Single(Host.UI.Texts));
        Assert.False(_label.IsOverflowing);

        Host.Input.Tap(Key.Home);
        Assert.StartsWith("First, m", _label.Text);
        Assert.False(_label.IsOverflowing);

        _field.Text = "";
        Host.RunFrame();
        Assert.Equal(["Say it"], Host.UI.Texts);
    }

    [Fact]
    public void The_keyboard_goes_to_the_field_or_to_the_shortcuts_but_never_to_both()
    {
        Button button = AddButton(Root);
        button.Shortcut = Key.G;
        button.Clicked += () => _field.Text += "!";
        // Sends both the character, which the field takes, and the key press, which the shortcut
        // takes.
        void TypeG()
        {
            Host.Input.Type("g");
            Host.Input.Tap(Key.G);
        }

        Host.UI.Click(_field);
        TypeG();
        _field.IsInteractable = false;
        TypeG();
        _field.IsInteractable = true;
        Host.Input.Click(new Vector2(1000, 700));
        TypeG();

        // The focused field takes one g; disabled, and later unfocused by the click elsewhere, it
        // leaves the key to the shortcut, which adds one mark each time.
        Assert.Equal("g!!", _field.Text);
    }
}
