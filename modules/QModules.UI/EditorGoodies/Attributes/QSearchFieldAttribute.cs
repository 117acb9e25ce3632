namespace QModules.EditorGoodies;

/// <summary>Shows a text as a search among the given options, or among those that the named method returns.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QSearchFieldAttribute : PropertyAttribute
{
    public readonly string[]? options;
    public readonly string? optionsMethodName;
    public readonly int maxResults;
    public readonly string emptyOrNotFoundValue;

    public QSearchFieldAttribute(string[] options, int maxResults = 5, string emptyOrNotFoundValue = "") =>
        (this.options, this.maxResults, this.emptyOrNotFoundValue) = (options, maxResults, emptyOrNotFoundValue);

    public QSearchFieldAttribute(string optionsMethodName, int maxResults = 5, string emptyOrNotFoundValue = "") =>
        (this.optionsMethodName, this.maxResults, this.emptyOrNotFoundValue) =
            (optionsMethodName, maxResults, emptyOrNotFoundValue);
}
