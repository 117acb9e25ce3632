namespace Arenix.Game.Shell.Tools;

/// <summary>Calls each callback its delay after the start, even if this object or its scene is gone by then.</summary>
public sealed class CallbacksTool(IReadOnlyList<CallbackAction> callbackActions) : Component
{
    protected override void OnStart()
    {
        foreach (CallbackAction action in callbackActions)
        {
            VantorMainThreadDispatcher.Required.CallAfter(action.DelayInSeconds, action.Callback);
        }
    }
}
