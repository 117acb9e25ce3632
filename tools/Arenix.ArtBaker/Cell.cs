using Arenix.Engine.Graphics.Atlases;

namespace Arenix.ArtBaker;

/// <summary>
/// A drawing's place on a page, padding included. Cells lie on the grid of the smallest mip level and are padded by half
/// of its texel, so that filtering never reaches a neighbour at any level.
/// </summary>
internal sealed record Cell(Drawing Drawing, int X, int Y)
{
    public const int Grid = 1 << (AtlasManifest.MipLevels - 1);
    public const int Padding = Grid / 2;

    public int Width => SideFor(Drawing.Image.Width);

    public int Height => SideFor(Drawing.Image.Height);

    public (int X, int Y) Center => (X + (Width / 2), Y + (Height / 2));

    public static int SideFor(int texels) => (texels + (2 * Padding) + Grid - 1) / Grid * Grid;
}
