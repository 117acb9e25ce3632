/*
 * Keeps the texts and answer callbacks until the popup is wanted, then builds it from the template
 * and passes them on in one Setup call.
 */
namespace Arenix.Game.Shell.Popups;

/// <summary>The texts and answers of a <see cref="SimpleYesNoPopup"/>.</summary>
public sealed class PopupModelSimpleYesNo(
    Template template,
    string titleText,
    string messageText,
    string buttonYesText,
    string buttonNoText,
    Action? onYesCallback = null,
    Action? onNoCallback = null,
    Action? onShownCallback = null) : PopupModelTemplate(template, onShownCallback)
{
    public override Popup Instantiate()
    {
        // The cast throws if the template's popup is of another kind.
        var popup = (SimpleYesNoPopup)base.Instantiate();
        popup.Setup(titleText, messageText, buttonYesText, buttonNoText, onYesCallback, onNoCallback);
        return popup;
    }
}
