/*
 * Setup stores the texts and one optional callback per button; each button press then runs its
 * callback and asks the screen to close the popup.
 */
using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Popups;

/// <summary>A question with two answers.</summary>
public sealed class SimpleYesNoPopup(PopupLayout layout, Label title, Label message, Label buttonYes, Label buttonNo)
    : Popup(layout)
{
    /// <summary>
    /// Null until Setup, and afterwards too if the caller wants no reaction; the popup then just
    /// closes.
    /// </summary>
    private Action? _buttonYesCallback;
    private Action? _buttonNoCallback;

    public void Setup(
        string titleText,
        string messageText,
        string buttonYesText,
        string buttonNoText,
        Action? buttonYesCallback,
        Action? buttonNoCallback)
    {
        title.Text = titleText;
        message.Text = messageText;
        buttonYes.Text = buttonYesText;
        buttonNo.Text = buttonNoText;
        _buttonYesCallback = buttonYesCallback;
        _buttonNoCallback = buttonNoCallback;
    }

    public void YesButtonPressed() => Answer(_buttonYesCallback);

    public void NoButtonPressed() => Answer(_buttonNoCallback);

    private void Answer(Action? callback)
    {
        // The callback comes before the close, so an exception in it leaves the popup open.
        callback?.Invoke();
        RaiseCloseEvent();
    }
}
