namespace Arenix.Engine.Injection;

/// <summary>A binding is missing, made twice or depends on itself.</summary>
public sealed class InjectionException(string message) : Exception(message);
