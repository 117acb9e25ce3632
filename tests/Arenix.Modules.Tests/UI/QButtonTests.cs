/*
 * Drives a QButton directly, with press times passed by hand instead of a running scene. The
 * constructor makes tap and double tap append words to _heard, whose joined text shows which
 * events came and in what order.
 */
using QModules.Buttons;

namespace Arenix.Modules.Tests.UI;

public sealed class QButtonTests
{
    private readonly QButton _button = new();
    private readonly List<string> _heard = [];

    public QButtonTests()
    {
        _button.OnTap += () => _heard.Add("tap");
        _button.OnDoubleTap += () => _heard.Add("double");
    }

    [Theory]
    [InlineData(0.2f, "tap tap double tap")]
    [InlineData(0.4f, "tap tap tap")]
    public void Only_the_second_of_three_quick_presses_is_a_double_tap(float gap, string expected)
    {
        // At a gap of 0.2 the presses come at 10, 10.2 and 10.4: the second makes a double tap,
        // and the third starts over although it is just as close.
        for (int i = 0; i < 3; i++)
        {
            Tap(10f + (i * gap));
        }

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(1, "tap")]
    [InlineData(2, "long long")]
    public void A_long_press_needs_a_second_listener_and_replaces_the_tap(int listeners, string expected)
    {
        List<float> durations = [];
        _button.OnPress += data => durations.Add(data.lastPressDuration);
        for (int i = 0; i < listeners; i++)
        {
            _button.OnLongPress += () => _heard.Add("long");
        }

        _button.Press(10f);
        for (int i = 0; i < 4; i++)
        {
            _button.KeepPressing(0.5f);
        }

        _button.Release();

        Assert.Equal(expected, string.Join(' ', _heard));
        // Press reports 0, then each KeepPressing reports the time held before its own step, so
        // four steps of 0.5 end at 1.5.
        Assert.Equal([0f, 0f, 0.5f, 1f, 1.5f], durations);
    }

    [Fact]
    public void A_limited_button_expires_even_across_disabling_until_its_count_is_reset()
    {
        // The cancelled press at 20 uses up the limit without a tap, so the tap at 30 is ignored
        // and _heard still holds one word.
        _button.SetPressLimit(2);
        Tap(10f);
        _button.Press(20f);
        _button.Cancel();
        _button.Disable();
        _button.Enable();
        Tap(30f);
        Assert.Equal((EQButtonState.EXPIRED, 2, 1), (_button.state, _button.pressCount, _heard.Count));

        _button.ResetPressCount();
        Tap(40f);
        Assert.Equal((EQButtonState.ENABLED, 1, 2), (_button.state, _button.pressCount, _heard.Count));
    }

    private void Tap(float time)
    {
        _button.Press(time);
        _button.Release();
    }
}
