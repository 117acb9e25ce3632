namespace Arenix.Engine.Graphics;

/// <summary>
/// The least work that gives a batch its look. A host that draws all batches as textured gets the same picture.
/// </summary>
public enum Shading
{
    Textured,

    /// <summary>The vertices' colours are all there is, so the texture needn't be read.</summary>
    Plain,

    /// <summary>Plain and opaque, so what lies behind needn't be read either.</summary>
    Solid,
}
