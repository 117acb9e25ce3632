namespace QModules.UserConsent;

/// <summary>A Java class or object. Fields and methods are static ones for a class; disposing releases the handle.</summary>
public interface IJavaHandle : IDisposable
{
    T GetField<T>(string name);

    T Call<T>(string method, params object[] arguments);
}
