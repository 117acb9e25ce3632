namespace QModules.EditorGoodies;

/// <summary>Something that editing tools can ask for its mistakes.</summary>
public interface IValidatable
{
    /// <summary>Adds a message to <paramref name="errors"/> for each mistake.</summary>
    bool IsValid(List<string> errors);
}
