using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI.Pointers;
using Arenix.Engine.UI.Text;

namespace Arenix.Engine.UI;

/// <summary>The UI's share of the frame, and the state that its components have in common.</summary>
internal sealed class UISystem
{
    private readonly List<RectTransform> _dirtyLayouts = [];

    public UISystem(InputState input) => Router = new InputRouter(this, input);

    public InputRouter Router { get; }

    public GlyphPage Glyphs { get; } = new();

    public List<Canvas> ScreenCanvases { get; } = [];

    /// <summary>The running buttons, for their shortcuts.</summary>
    public List<Button> Buttons { get; } = [];

    public int RunningEventSystems { get; set; }

    /// <summary>Raised after the listeners of a button's click have run.</summary>
    public event Action? ButtonPressed;

    /// <summary>The field that was last given the keyboard.</summary>
    public TextField? Focus { get; set; }

    public void ProcessInput()
    {
        FitCanvases();
        if (RunningEventSystems > 0)
        {
            Router.RouteFrame();
        }
        else
        {
            Router.LetGo();
        }
    }

    public void ReportPress() => ButtonPressed?.Invoke();

    public void QueueLayout(RectTransform root)
    {
        if (!_dirtyLayouts.Contains(root))
        {
            _dirtyLayouts.Add(root);
        }
    }

    public void UpdateLayout()
    {
        FitCanvases();

        // A root stays queued while it is rebuilt, so that the sizes which it sets don't queue it again.
        while (_dirtyLayouts.Count > 0)
        {
            if (_dirtyLayouts[0] is { SceneObject.IsActiveInHierarchy: true } root)
            {
                Guard.Run(root, static rect => Layout.ForceRebuild(rect), root);
            }

            _dirtyLayouts.RemoveAt(0);
        }
    }

    public Graphic? HitTest(Vector2 screenPoint)
    {
        (Graphic? hit, DrawOrder front) = (null, default);
        foreach (Canvas canvas in ScreenCanvases)
        {
            var order = new DrawOrder(canvas);
            if ((hit is null || order.CompareTo(front) > 0) && canvas.HitTest(screenPoint) is { } graphic)
            {
                (hit, front) = (graphic, order);
            }
        }

        return hit;
    }

    private void FitCanvases() => ScreenCanvases.ForEach(static canvas => canvas.FitToScreen());
}
