using Arenix.Engine.UI;

namespace Arenix.Game.Shell;

/// <summary>Opens the scene's game popups by name.</summary>
public sealed class ShowPopupTool(PopupManager popupManager) : Component
{
    /// <exception cref="KeyNotFoundException">The scene has no popup of that name.</exception>
    public APopup ShowPopup(string popupName) => popupManager.Show(popupName).Get<APopup>();

    /// <summary>For the scene's buttons.</summary>
    public void ShowPopupFromEditor(string popupName) => ShowPopup(popupName);
}
