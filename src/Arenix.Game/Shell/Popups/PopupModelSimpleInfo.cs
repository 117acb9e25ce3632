/*
 * Builds the popup from its template through the base class, then fills in the texts before anyone
 * else gets hold of it.
 */
namespace Arenix.Game.Shell.Popups;

/// <summary>The texts of a <see cref="SimpleInfoPopup"/>.</summary>
public sealed class PopupModelSimpleInfo(
    Template template, string titleText, string messageText, string? buttonText, Action? onShownCallback = null)
    : PopupModelTemplate(template, onShownCallback)
{
    public override Popup Instantiate()
    {
        // The template must build a SimpleInfoPopup; any other popup fails this cast.
        var popup = (SimpleInfoPopup)base.Instantiate();
        popup.Setup(titleText, messageText, buttonText);
        return popup;
    }
}
