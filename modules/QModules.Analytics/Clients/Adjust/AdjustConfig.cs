namespace QModules.Analytics;

/// <summary>What the <see cref="AdjustClient"/> starts with. Both callbacks come on a background thread.</summary>
internal sealed record AdjustConfig(string appToken, AdjustEnvironment environment)
{
    public required AdjustLogLevel logLevel { get; init; }

    public required bool sendInBackground { get; init; }

    public required bool eventBuffering { get; init; }

    public required string urlStrategy { get; init; }

    public required bool needsCost { get; init; }

    /// <summary>The attribution of an earlier run. The same answer again is no change.</summary>
    public required AdjustAttribution? knownAttribution { get; init; }

    public required Action<AdjustAttribution> onAttributionChanged { get; init; }

    public required Action<string> onDeferredDeeplink { get; init; }
}
