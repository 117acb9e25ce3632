namespace Arenix.Engine.Storage;

/// <summary>Where a value stands: a file's name without its extension, and the path of fields within it.</summary>
internal sealed record TuningPlace(string File, string Field = "")
{
    public TuningPlace Member(string name) => this with { Field = Field.Length == 0 ? name : $"{Field}.{name}" };

    public TuningPlace Item(int index) => this with { Field = $"{Field}[{index}]" };

    public TuningException Error(string problem) =>
        new(Field.Length == 0 ? $"tuning/{File}.json: {problem}" : $"tuning/{File}.json: {Field}: {problem}");
}
