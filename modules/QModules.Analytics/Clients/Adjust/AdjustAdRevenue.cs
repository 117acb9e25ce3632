namespace QModules.Analytics;

/// <summary>What one advert earned, and where it was shown.</summary>
internal sealed record AdjustAdRevenue(
    string source, double revenue, string currency, string network, string unit, string placement);
