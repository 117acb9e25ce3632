namespace Arenix.Engine.Storage;

/// <summary>What is wrong with a tuned record.</summary>
/// <param name="Field">The path of the field to blame, from the record: <c>"Links"</c>, <c>"Items[2].Type"</c>.</param>
/// <param name="Problem">One sentence.</param>
public readonly record struct TuningFault(string Field, string Problem);
