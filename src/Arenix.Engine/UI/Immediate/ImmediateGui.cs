using Arenix.Engine.Input;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI.Immediate;

/// <summary>
/// Tool windows that code declares anew in every frame hook, within this object's rectangle. A window shows in the frames
/// in which it is declared. Its rectangle counts from the upper left corner, with y down.
/// </summary>
public sealed class ImmediateGui(IGuiSkin skin) : Component
{
    private readonly Dictionary<int, GuiWindow> _windows = [];

    /// <summary>Whether the mouse button is down on one of the windows.</summary>
    public bool IsControlActive { get; private set; }

    /// <summary>Declares a window, and answers its rectangle: as high as its content, and where it was dragged.</summary>
    public Rect Window(int id, Rect rect, Action<GuiWindow> declareContent, string title)
    {
        if (!_windows.TryGetValue(id, out GuiWindow? window))
        {
            _windows[id] = window = SceneObject.AddChild(GuiWindow.Build(skin)).Get<GuiWindow>();
        }

        return window.Declare(rect, declareContent, title);
    }

    protected override void OnLateFrame()
    {
        if (Input.WasPressed(Key.LeftMouse))
        {
            IsControlActive = EventSystem.HitTest(Input.MousePosition)?.SceneObject.IsOrIsUnder(SceneObject) ?? false;
        }

        IsControlActive &= Input.IsHeld(Key.LeftMouse);
        foreach (GuiWindow window in _windows.Values)
        {
            window.HideUnlessDeclared();
        }
    }
}
