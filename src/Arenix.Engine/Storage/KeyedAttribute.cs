namespace Arenix.Engine.Storage;

/// <summary>A list of a tuning file whose entries are told apart by a field, which no two of them may share.</summary>
/// <param name="key">The field's path within an entry, such as <c>"SkillData.skillID"</c>.</param>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class KeyedAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    /// <summary>The keys count 1, 2, 3 and on, in the order of the entries.</summary>
    public bool IsCounted { get; init; }

    /// <summary>Every member of the key's enumeration has an entry.</summary>
    public bool IsComplete { get; init; }
}
