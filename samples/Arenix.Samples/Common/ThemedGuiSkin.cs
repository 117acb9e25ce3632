/*
 * Builds the pieces of an immediate-mode window with the same theme helpers that the samples'
 * pages use, choosing a text style for titles and labels.
 */
using Arenix.Engine.UI;
using Arenix.Engine.UI.Immediate;

namespace Arenix.Samples.Common;

/// <summary>Dresses immediate-mode windows in the game's theme.</summary>
internal sealed class ThemedGuiSkin : IGuiSkin
{
    public void MakePanel(SceneObject rect) => rect.AsPanel();

    public Label MakeTitle(SceneObject rect) => rect.AsText(style: TextStyle.Heading, color: Palette.Accent);

    public Label MakeLabel(SceneObject rect) => rect.AsText(style: TextStyle.Caption, alignment: Anchor.Left);

    public TextField MakeTextField(SceneObject rect, int maxLength) => rect.AsTextField(maxLength: maxLength);

    /// <summary>
    /// AsButton answers a ButtonParts, which converts to the Button that the interface wants.
    /// </summary>
    public Button MakeButton(SceneObject rect, string text) => rect.AsButton(text);
}
