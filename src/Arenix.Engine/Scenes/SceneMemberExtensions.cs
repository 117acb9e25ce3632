using System.Diagnostics.CodeAnalysis;

namespace Arenix.Engine.Scenes;

public static class SceneMemberExtensions
{
    /// <summary>The one test for "is it there?": a destroyed object counts as none.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };
}
