namespace Arenix.Window.Tests.Driver;

/// <summary>A test of the real window: skipped where there is no X server to start, except in CI, where it then fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.SkipReason;
}
