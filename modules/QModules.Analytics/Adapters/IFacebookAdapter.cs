namespace QModules.Analytics;

/// <summary>A vendor that hears only of the application's start.</summary>
internal interface IFacebookAdapter
{
    void Initialize();

    void SetCollectAdvertiserID(bool collect);
}
