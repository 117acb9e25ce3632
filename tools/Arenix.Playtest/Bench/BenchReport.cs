namespace Arenix.Playtest.Bench;

/// <summary>One row for each size of crowd.</summary>
internal sealed record BenchReport(IReadOnlyList<BenchRow> Runs) : IReport
{
    internal int Errors { get; init; }

    public bool IsClean() => Errors == 0;
}
