using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI.Immediate;

/// <summary>Gives the parts of immediate-mode windows their look. Each method dresses the rectangle that it is given.</summary>
public interface IGuiSkin
{
    /// <summary>The window's background.</summary>
    void MakePanel(SceneObject rect);

    Label MakeTitle(SceneObject rect);

    Label MakeLabel(SceneObject rect);

    TextField MakeTextField(SceneObject rect, int maxLength);

    Button MakeButton(SceneObject rect, string text);
}
