using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI.Pointers;

/// <summary>Finds the object that a pointer event bubbles up to, and delivers the event to its running handlers.</summary>
internal static class Handlers
{
    public static SceneObject? Nearest<THandler>(SceneObject? hit)
        where THandler : class => Nearest(hit, static component => component is THandler);

    /// <summary>Down, up and click all go to one object, so that a press never ends elsewhere than it began.</summary>
    public static SceneObject? PressTarget(SceneObject? hit) =>
        Nearest(hit, static component => component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler);

    public static SceneObject? HoverTarget(SceneObject? hit) =>
        Nearest(hit, static component => component is IPointerEnterHandler or IPointerExitHandler);

    public static void Send<THandler>(SceneObject? target, PointerEvent pointerEvent, Action<THandler, PointerEvent> deliver)
        where THandler : class
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and THandler handler)
            {
                var delivery = (deliver, handler, pointerEvent);
                Guard.Run(delivery, static call => call.deliver(call.handler, call.pointerEvent), handler);
            }
        }
    }

    private static SceneObject? Nearest(SceneObject? node, Func<Component, bool> handles)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].IsRunning && handles(node.Components[i]))
                {
                    return node;
                }
            }
        }

        return null;
    }
}
