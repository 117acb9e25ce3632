namespace QModules.Analytics;

/// <summary>Where an install came from, as Adjust reports it. What it does not report is empty.</summary>
public sealed record AdjustAttribution
{
    public string adid { get; init; } = string.Empty;

    public string network { get; init; } = string.Empty;

    public string adgroup { get; init; } = string.Empty;

    public string campaign { get; init; } = string.Empty;

    public string creative { get; init; } = string.Empty;

    public string clickLabel { get; init; } = string.Empty;

    public string trackerName { get; init; } = string.Empty;

    public string trackerToken { get; init; } = string.Empty;

    public string costType { get; init; } = string.Empty;

    public double? costAmount { get; init; }

    public string costCurrency { get; init; } = string.Empty;
}
