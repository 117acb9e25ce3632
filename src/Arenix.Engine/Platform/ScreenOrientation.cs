namespace Arenix.Engine.Platform;

/// <summary>Which way up the device is held.</summary>
public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
    PortraitUpsideDown,
}
