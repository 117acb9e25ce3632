namespace QModules.UserConsent;

/// <summary>An Android host's way into the Java runtime.</summary>
public interface IJavaBridge
{
    /// <summary>The host's own Java class, which holds the current activity.</summary>
    IJavaHandle GetPlayerClass();

    IJavaHandle GetClass(string name);
}
