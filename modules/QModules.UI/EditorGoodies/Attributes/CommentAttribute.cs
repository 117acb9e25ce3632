namespace QModules.EditorGoodies;

/// <summary>Shows a note beside the value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CommentAttribute(string text) : PropertyAttribute
{
    public readonly string text = text;
}
