using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>
/// Sizes and places what is in layout groups or has a content fitter: all widths first, then all heights. It runs by itself
/// at the end of a frame in which something changed.
/// </summary>
public static class Layout
{
    /// <summary>What its layout element asks for; or else the size it was given; or else its content's size.</summary>
    public static float PreferredSize(RectTransform rect, Axis axis)
    {
        if (rect.SceneObject.FindRunning<LayoutElement>()?.Measure(axis) is >= 0f and float asked)
        {
            return asked;
        }

        float given = rect.GivenSize[(int)axis];
        return given > 0f && !IsFitted(rect.SceneObject, axis) ? given : ContentSize(rect, axis);
    }

    /// <summary>The room that the object's text, or its row or column, needs; 0 when it has neither.</summary>
    public static float ContentSize(RectTransform rect, Axis axis) =>
        rect.SceneObject.FindRunning<ILayoutContent>()?.ContentSize(axis) ?? 0f;

    /// <summary>Lays out the object and all under it now, for code that needs their sizes before the frame ends.</summary>
    public static void ForceRebuild(RectTransform rect)
    {
        Arrange(rect.SceneObject, Axis.Horizontal);
        Arrange(rect.SceneObject, Axis.Vertical);
    }

    /// <summary>Has the layout that the object takes part in, if any, done again at the end of the frame.</summary>
    public static void MarkDirty(SceneObject sceneObject)
    {
        if (!sceneObject.IsActiveInHierarchy)
        {
            return;
        }

        while (sceneObject.Parent?.FindRunning<LayoutGroup>() is not null)
        {
            sceneObject = sceneObject.Parent;
        }

        if (sceneObject.Find<LayoutGroup>() is not null || sceneObject.Find<ContentFitter>() is not null)
        {
            Runtime.Current.UI.QueueLayout(sceneObject.Rect);
        }
    }

    /// <summary>The child's rectangle, if a group above it should place it.</summary>
    internal static RectTransform? AsGroupMember(SceneObject child) =>
        child.IsActive && child.FindRunning<LayoutElement>() is not { IsIgnored: true } ? child.Transform as RectTransform : null;

    private static bool IsFitted(SceneObject node, Axis axis) => node.FindRunning<ContentFitter>()?.Fits(axis) ?? false;

    private static void Arrange(SceneObject node, Axis axis)
    {
        bool isSizedByGroup = node.Parent?.FindRunning<LayoutGroup>() is not null && AsGroupMember(node) is not null;
        if (IsFitted(node, axis) && !isSizedByGroup)
        {
            node.Rect.Resize(axis, PreferredSize(node.Rect, axis));
        }

        node.FindRunning<LayoutGroup>()?.Arrange(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Arrange(node.Children[i], axis);
            }
        }
    }
}
