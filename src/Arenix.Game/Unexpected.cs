using System.Runtime.CompilerServices;

namespace Arenix.Game;

internal static class Unexpected
{
    /// <summary>The error for an enumeration value that no rule covers.</summary>
    public static ArgumentOutOfRangeException Value<T>(T value, [CallerArgumentExpression(nameof(value))] string? name = null)
        where T : Enum => new(name, value, $"No rule covers this {typeof(T).Name}.");
}
