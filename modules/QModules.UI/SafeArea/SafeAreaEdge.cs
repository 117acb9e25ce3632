using Arenix.Engine.Mathematics;

namespace QModules.SafeArea;

/// <summary>
/// How one edge keeps clear of the screen's unsafe border, in the units of the container's offsets, which are its parent's.
/// </summary>
/// <param name="minMargin">The least inset, also where nothing is unsafe.</param>
/// <param name="addMargin">Comes on top of the inset.</param>
public sealed record SafeAreaEdge(float minMargin = 0f, float addMargin = 0f)
{
    public float minMargin
    {
        get;
        init => field = SettingRange.NotNegativeLengths.Clamp(value, nameof(minMargin));
    } = SettingRange.NotNegativeLengths.Clamp(minMargin, nameof(minMargin));

    public float addMargin
    {
        get;
        init => field = SettingRange.NotNegativeLengths.Clamp(value, nameof(addMargin));
    } = SettingRange.NotNegativeLengths.Clamp(addMargin, nameof(addMargin));

    internal float Inset(float unsafeWidth) => addMargin + MathF.Max(minMargin, unsafeWidth);
}
