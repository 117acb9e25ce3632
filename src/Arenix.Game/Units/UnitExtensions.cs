using System.Diagnostics.CodeAnalysis;

namespace Arenix.Game.Units;

/// <summary>Whether a unit is still in the fight. One that was never built, or has been destroyed, is not.</summary>
public static class UnitExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this UnitBehaviour? unit) => unit.Exists() && !unit.IsDied;

    public static bool IsAlive([NotNullWhen(true)] this PlayerBehaviour? unit) => unit.Exists() && !unit.UnitBehaviour.IsDied;
}
