namespace QModules.Trackers;

/// <summary>The base of trackers that add no user properties.</summary>
public class NoUserDataScriptableTracker : AScriptableTracker<EmptyUserData>
{
    protected override string playerPrefsKey => "NO_USER_DATA";

    public override void Initialize()
    {
    }
}
