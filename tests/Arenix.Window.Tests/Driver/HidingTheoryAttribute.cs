namespace Arenix.Window.Tests.Driver;

/// <summary>A table of tests of the real window that hide a file from it, skipped where <see cref="HiddenFile"/> can't.</summary>
public sealed class HidingTheoryAttribute : TheoryAttribute
{
    public HidingTheoryAttribute() => Skip = HiddenFile.SkipReason;
}
