namespace Arenix.Window.Tests.Driver;

/// <summary>A table of tests of the real window, skipped like a <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.SkipReason;
}
