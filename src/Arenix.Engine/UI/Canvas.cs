using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>
/// Draws the graphics on and under its object, parents before children. A canvas further down draws its own part of the
/// tree, at its own sorting order.
/// </summary>
public sealed class Canvas(CanvasSpace space = CanvasSpace.Screen) : Renderer
{
    /// <summary>The size that screens are laid out for. A screen canvas is never smaller, and may be wider or taller.</summary>
    public static Vector2 ReferenceSize => new(1280f, 720f);

    public override bool IsInScreenSpace => space == CanvasSpace.Screen;

    /// <summary>Screen pixels to a canvas unit; 1 for a world canvas.</summary>
    public float ScaleFactor =>
        IsInScreenSpace ? MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y) : 1f;

    /// <summary>The topmost canvas above this one, or else this one.</summary>
    public Canvas RootCanvas => SceneObject.Parent?.FindInParents<Canvas>()?.RootCanvas ?? this;

    // What is under the canvas can then read its size while being created.
    internal override ActivationPhase Phase => ActivationPhase.Bodies;

    internal void FitToScreen()
    {
        RectTransform rect = SceneObject.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center.ToFractions();
        rect.SizeDelta = Screen.Size / ScaleFactor;
        rect.Position = Screen.Bounds.Center;
        if ((rect.Parent?.WorldScale ?? Vector2.One) is { X: not 0f, Y: not 0f } inherited)
        {
            rect.LocalScale = new Vector2(ScaleFactor) / inherited;
        }
    }

    /// <summary>The frontmost graphic of this canvas that takes a pointer at the point.</summary>
    internal Graphic? HitTest(Vector2 screenPoint) => HitTest(SceneObject, screenPoint, takesPointers: true);

    protected internal override bool IsVisibleIn(Rect bounds) => IsInScreenSpace || HasGraphicIn(SceneObject, bounds);

    protected internal override void Draw(in DrawContext context) => Draw(SceneObject, context, alpha: 1f);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsInScreenSpace)
        {
            FitToScreen();
            Runtime.Current.UI.ScreenCanvases.Add(this);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Current.UI.ScreenCanvases.Remove(this);
    }

    private static bool IsPartOfParentsCanvas(SceneObject child) => child.IsActive && child.Find<Canvas>() is null;

    private static void Draw(SceneObject node, in DrawContext context, float alpha)
    {
        alpha = CanvasGroup.Fade(node, alpha);

        bool clips = node.FindRunning<RectClip>() is not null;
        if (clips)
        {
            context.List.PushClip(node.Rect.WorldBounds.Transformed(context.WorldToScreen));
        }

        DrawGraphics(node, context, alpha);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsPartOfParentsCanvas(node.Children[i]))
            {
                Draw(node.Children[i], context, alpha);
            }
        }

        if (clips)
        {
            context.List.PopClip();
        }
    }

    private static void DrawGraphics(SceneObject node, in DrawContext context, float alpha)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic && alpha * graphic.Color.A > 0f)
            {
                Guard.Run((graphic, context, alpha), static call => call.graphic.Draw(call.context, call.alpha), graphic);
            }
        }
    }

    private static Graphic? HitTest(SceneObject node, Vector2 point, bool takesPointers)
    {
        if (node.FindRunning<RectClip>() is not null && !node.Rect.WorldBounds.Contains(point))
        {
            return null;
        }

        takesPointers = CanvasGroup.LetPointersThrough(node, takesPointers);

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsPartOfParentsCanvas(node.Children[i]) && HitTest(node.Children[i], point, takesPointers) is { } hit)
            {
                return hit;
            }
        }

        for (int i = node.Components.Count - 1; takesPointers && i >= 0; i--)
        {
            if (node.Components[i] is Graphic { IsRunning: true, IsRaycastTarget: true } graphic)
            {
                return node.Rect.ContainsWorldPoint(point) ? graphic : null;
            }
        }

        return null;
    }

    // A world canvas's own rectangle says nothing: its graphics may lie anywhere.
    private static bool HasGraphicIn(SceneObject node, Rect bounds)
    {
        if (node.FindRunning<Graphic>()?.Extent.Transformed(node.Transform.LocalToWorld).Overlaps(bounds) == true)
        {
            return true;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsPartOfParentsCanvas(node.Children[i]) && HasGraphicIn(node.Children[i], bounds))
            {
                return true;
            }
        }

        return false;
    }
}
