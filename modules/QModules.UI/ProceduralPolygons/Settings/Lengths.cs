using Arenix.Engine.Mathematics;

namespace QModules.ProceduralPolygons;

/// <summary>
/// The range of the polygon's widths, offsets, spacings and tiling. A value beyond it, or NaN, is brought into it and
/// logged: at the size of the largest floats the points of the mesh would overflow to infinity and NaN. A negative width
/// or spacing is left for the records' own validation.
/// </summary>
internal static class Lengths
{
    private static readonly SettingRange Range = SettingRange.Lengths;

    // The name is only put together for a warning, since the mesh's settings are assigned in every frame that lays it out.
    public static float Clamp(float value, string record, string setting) =>
        Range.Contains(value) ? value : Range.Clamp(value, $"{record}.{setting}");

    public static Vector2 Clamp(Vector2 value, string record, string setting) =>
        Range.Contains(value.X) && Range.Contains(value.Y) ? value : Range.Clamp(value, $"{record}.{setting}");
}
