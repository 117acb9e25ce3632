namespace Arenix.Game.Shell;

/// <summary>Calls each callback its delay after the start, even if this object or its scene is gone by then.</summary>
public sealed class CallbacksTool(IReadOnlyList<CallbackAction> callbackActions) : Component
{
    protected override void OnStart()
    {
        VantorMainThreadDispatcher dispatcher = VantorMainThreadDispatcher.Instance
            ?? throw new InvalidOperationException("No scene has made a dispatcher to run the callbacks on.");
        foreach (CallbackAction action in callbackActions)
        {
            dispatcher.StartRoutine(CallLater(action));
        }
    }

    private static IEnumerable<Wait> CallLater(CallbackAction action)
    {
        yield return Wait.Seconds(action.DelayInSeconds);
        action.Callback();
    }
}
