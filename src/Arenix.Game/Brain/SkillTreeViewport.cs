using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Shell.Tools;

namespace Arenix.Game.Brain;

/// <summary>
/// The window onto the tree. A camera that draws nothing serves as its lens: <see cref="DragMap"/>, <see cref="PinchZoom"/>
/// and the wheel move that camera, and the map is placed to show what it would see.
/// </summary>
/// <param name="map">The child that holds the nodes.</param>
/// <param name="bounds">Around the nodes' centres, in the map's units. The middle of the view stays within it.</param>
public sealed class SkillTreeViewport(Transform map, Rect bounds) : Component, IScrollHandler, IDragHandler
{
    // Half the height of the view, in the map's units.
    private const float Closest = 750f;
    private const float Farthest = 1750f;

    private const float Margin = 0.65f * SkillView.Spacing;
    private const float ZoomPerNotch = 1.12f;
    private const float PinchSpeed = 2f;
    private const float GlideSeconds = 0.3f;

    private Camera _lens = null!;

    /// <summary>Glides to a node that is out of view.</summary>
    public void Reveal(Transform node)
    {
        Vector2 point = map.ToLocal(node.Position);
        if (!_lens.VisibleBounds.Expanded(-Margin / 2f).Contains(point))
        {
            Animate().MoveLocal(_lens.Transform, point, GlideSeconds);
        }
    }

    /// <summary>Zooms about the pointer.</summary>
    public void OnScroll(PointerEvent pointerEvent)
    {
        Vector2 pointed = _lens.ScreenToWorld(pointerEvent.Position);
        SetZoom(_lens.OrthographicSize / MathF.Pow(ZoomPerNotch, pointerEvent.Scroll));
        Vector2 shift = pointed - _lens.ScreenToWorld(pointerEvent.Position);
        _lens.Transform.Position = Vector2.Clamp(_lens.Transform.Position + shift, bounds.Min, bounds.Max);
    }

    public void OnDrag(PointerEvent pointerEvent)
    {
        // The lens does the moving. Taking the drag keeps one that began on a node from ending as a click on it.
    }

    protected override void OnCreate()
    {
        // A root of its own, because under the canvas it would be moved and scaled with the popup.
        var rig = new SceneObject("Skill tree lens");
        SceneObject lens = rig.AddChild("Lens", bounds.Center);
        _lens = lens.Add(new Camera { Enabled = false });
        lens.Add(new PinchZoom(PinchSpeed, Closest, Farthest));
        (SceneObject lowerLeft, SceneObject upperRight) = (rig.AddChild("Min", bounds.Min), rig.AddChild("Max", bounds.Max));
        lens.Add(new DragMap(_lens, lens.Transform, lowerLeft.Transform, upperRight.Transform));
        Scenes.Spawn(rig);

        Vector2 view = SceneObject.Rect.Rect.Size;
        Rect whole = bounds.Expanded(Margin);
        SetZoom(MathF.Max(whole.Height, whole.Width * view.Y / view.X) / 2f);
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    protected override void OnDestroy() => _lens.SceneObject.Root.Destroy();

    private void SetZoom(float halfHeight) => _lens.OrthographicSize = Scalar.Clamp(halfHeight, Closest, Farthest);

    private void Follow()
    {
        RectTransform window = SceneObject.Rect;
        _lens.Viewport = new Rect(window.WorldBounds.Min / Screen.Size, window.WorldBounds.Max / Screen.Size);

        float scale = window.Rect.Height / (2f * _lens.OrthographicSize);
        map.LocalScale = new Vector2(scale);
        map.LocalPosition = window.Rect.Center - (_lens.Transform.Position * scale);
    }
}
