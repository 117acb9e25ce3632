namespace Arenix.Engine.UI;

/// <summary>How an image shows only a part of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>As a sector around the centre.</summary>
    Radial,
}
