/*
 * Passes values inside, outside and at the ends of their ranges to the settings of several
 * modules, and checks both the value taken and the warning logged. The setting's name selects, in
 * one switch, the constructor or property that receives the value. A scale goes through the Scale
 * helper, which also checks the resulting layout in a running scene. Angles differ from the rest:
 * finite ones wrap around, so -90 becomes 270 and 450 becomes 90, and others become 0.
 */
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using QModules.Buttons;
using QModules.ProceduralPolygons;
using QModules.SafeArea;
using QModules.UIGoodies;

namespace Arenix.Modules.Tests.UI;

public sealed class SettingRangeTests : UIScene
{
    [Theory]
    [InlineData("scale", 0f, 0.1f)]
    [InlineData("scale", -2f, 0.1f)]
    [InlineData("scale", float.NaN, 0.1f)]
    [InlineData("scale", 3f, 3f)]
    [InlineData("multi-press delay", -1f, 0f)]
    [InlineData("long-press time", -0.5f, 0f)]
    [InlineData("long-press time", 0f, 0f)]
    [InlineData("least margin", -5f, 0f)]
    [InlineData("added margin", -5f, 0f)]
    [InlineData("added margin", 5f, 5f)]
    [InlineData("shadow angle", -90f, 270f)]
    [InlineData("shadow angle", 450f, 90f)]
    [InlineData("scale", float.PositiveInfinity, 10_000f)]
    [InlineData("scale", 1e30f, 10_000f)]
    [InlineData("scale", 10_000f, 10_000f)]
    [InlineData("scale", float.NegativeInfinity, 0.1f)]
    [InlineData("long-press time", float.PositiveInfinity, float.MaxValue)]
    [InlineData("least margin", float.NaN, 0f)]
    [InlineData("least margin", float.PositiveInfinity, 1_000_000f)]
    [InlineData("added margin", 1e30f, 1_000_000f)]
    [InlineData("shadow angle", float.PositiveInfinity, 0f)]
    [InlineData("shadow angle", float.NaN, 0f)]
    [InlineData("shadow width", float.NegativeInfinity, -1_000_000f)]
    [InlineData("shadow width", 1e30f, 1_000_000f)]
    [InlineData("shadow width", -5f, -5f)]
    public void A_value_outside_a_settings_range_or_not_finite_takes_the_nearest_end_and_is_logged(
        string setting, float given, float taken)
    {
        float actual = setting switch
        {
            "scale" => Scale(given),
            "multi-press delay" => new QButton(multiPressDelay: given).multiPressDelay,
            "long-press time" => new QButton(longPressTime: given).longPressTime,
            "least margin" => new SafeAreaEdge(minMargin: given).minMargin,
            "shadow angle" => (ShadowSettings.WithoutShadow() with { angle = given }).angle,
            "shadow width" => ShadowSettings.Custom(given, 0f, 0f, default, default).width,
            _ => (new SafeAreaEdge() with { addMargin = given }).addMargin,
        };

        // A finite angle outside the turn names a direction within it, so nothing is lost and nothing is logged.
        bool isLogged = !given.Equals(taken) && (setting != "shadow angle" || !float.IsFinite(given));
        // A changed value must log exactly one warning and a kept one none: a scale of 0 becomes
        // 0.1 with one warning, a scale of 3 stays without any.
        int warnings = Host.Logged.Count(entry => entry.Level == LogLevel.Warning);
        Assert.Equal((taken, isLogged ? 1 : 0), (actual, warnings));
    }

    // What the scaler is for: its rectangle keeps covering the parent, and what is inside grows by the scale, at any scale.
    private float Scale(float given)
    {
        RectTransformScaler scaler = Show(0, new RectTransformScaler()).Get<RectTransformScaler>();
        SceneObject child = SceneObject.NewRect("Child").Place(Anchor.Center, 0, 0, 10, 10);
        scaler.SceneObject.AddChild(child);
        // With the pivot in the middle, scaling leaves the centre in place, which the last
        // assertion below relies on.
        scaler.SceneObject.Rect.Pivot = new Vector2(0.5f);
        scaler.scale = given;
        Host.RunFrame();

        Rect parent = Canvas.Rect.WorldBounds;
        Rect own = scaler.SceneObject.Rect.WorldBounds;
        Rect inner = child.Rect.WorldBounds;
        // The tolerances grow with the measured sizes, since scales from 0.1 to 10,000 make a
        // fixed one too strict or too loose.
        Assert.Equal(parent.Width, own.Width, tolerance: 1e-3f * parent.Width);
        Assert.Equal(parent.Height, own.Height, tolerance: 1e-3f * parent.Height);
        // The child is 10 units wide, so a scale of 3 must show it 30 wide.
        Assert.Equal(10f * scaler.scale, inner.Width, tolerance: 1e-3f * scaler.scale);
        Assert.Equal(parent.Center.X, inner.Center.X, tolerance: 1e-3f * parent.Width);
        // Read back from the component, so the caller compares the value actually taken and not
        // the one given.
        return scaler.scale;
    }
}
