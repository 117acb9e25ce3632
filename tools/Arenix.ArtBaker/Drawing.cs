namespace Arenix.ArtBaker;

/// <summary>A rasterised SVG file, with its size in world units and its pivot as fractions from the top left.</summary>
internal sealed record Drawing(string Name, Image Image, Vector2 WorldSize, Vector2 Pivot);
