using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Hud;

/// <summary>
/// Keeps a bar on a screen canvas above its anchor in the world, and past the HUD's panels toward the screen's middle,
/// since a bar under the Leave button could not be read. While its anchor is in sight, the bar stays on the screen.
/// </summary>
public sealed class HudTransform : Component
{
    // Past a panel that is in the way: a bar clears them in this many tries at most, as two stacked at one edge.
    private const int Passes = 3;

    private IHudTarget? _hudTarget;
    private ScreenBoxes? _boxes;

    public void SetTarget(IHudTarget hudTarget) => _hudTarget = hudTarget;

    protected override void OnStart() => _boxes = Scenes.Find<ScreenBoxes>();

    protected override void OnLateFrame()
    {
        if (_hudTarget is not null && Camera.Main is { } camera)
        {
            Vector2 anchor = camera.WorldToScreen(_hudTarget.Position);
            Vector2 place = anchor + new Vector2(0f, _hudTarget.Offset);
            if (camera.PixelRect.Contains(anchor))
            {
                place += IntoTheScreen(camera.PixelRect, BarAt(place));
            }

            Transform.Position = place + ClearOfThePanels(camera, place);
        }
    }

    private Vector2 ClearOfThePanels(Camera camera, Vector2 place)
    {
        if (_boxes is null)
        {
            return Vector2.Zero;
        }

        Rect bar = BarAt(place);
        float shift = 0f;
        for (int pass = 0; pass < Passes && Blocker(bar, shift) is { } panel; pass++)
        {
            shift = panel.Center.Y < camera.PixelRect.Center.Y
                ? panel.Max.Y + BoxGap.Between(bar, panel) - bar.Min.Y
                : panel.Min.Y - BoxGap.Between(bar, panel) - bar.Max.Y;
        }

        return new Vector2(0f, shift);
    }

    /// <summary>The shortest move that takes the box in past every edge of the screen that it crosses.</summary>
    private static Vector2 IntoTheScreen(Rect screen, Rect box) =>
        Vector2.Max(Vector2.Min(Vector2.Zero, screen.Max - box.Max), screen.Min - box.Min);

    private Rect? Blocker(Rect bar, float shift)
    {
        var moved = new Rect(bar.Min + new Vector2(0f, shift), bar.Max + new Vector2(0f, shift));
        IReadOnlyList<Rect> panels = _boxes!.Panels;
        for (int i = 0; i < panels.Count; i++)
        {
            if (!BoxGap.Apart(moved, panels[i]))
            {
                return panels[i];
            }
        }

        return null;
    }

    /// <summary>The bar's box, were it at this place: its shape is taken from the last layout.</summary>
    private Rect BarAt(Vector2 place)
    {
        Rect box = SceneObject.Rect.WorldBounds;
        IReadOnlyList<SceneObject> children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Rect part = children[i].Rect.WorldBounds;
            box = new Rect(Vector2.Min(box.Min, part.Min), Vector2.Max(box.Max, part.Max));
        }

        Vector2 shift = place - Transform.Position;
        return new Rect(box.Min + shift, box.Max + shift);
    }
}
