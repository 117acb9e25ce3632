namespace QModules.Trackers;

/// <summary>A tracker whose user data is a record of type <typeparamref name="T"/> in the player prefs.</summary>
public abstract class AScriptableTracker<T> : AScriptableTracker
    where T : AUserData, new()
{
    protected abstract string playerPrefsKey { get; }

    /// <summary>Loaded, or created and stored, when it is first read.</summary>
    protected T userData
    {
        get => field ??= UserDataLoader.Load<T>(playerPrefsKey);
        set;
    }

    /// <summary>A map to clear and fill before each event; the module copies what it keeps.</summary>
    protected Dictionary<string, object?> eventData { get; } = [];

    public override AUserData GetUserData() => userData;
}
