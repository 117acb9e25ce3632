namespace QModules.Trackers;

/// <summary>The record of a tracker that has nothing to remember.</summary>
public class EmptyUserData : AUserData
{
    public override void InitializeUserData()
    {
    }

    public override bool IsValid() => true;

    public override void Populate(Dictionary<string, object?> dictionary)
    {
    }
}
