/*
 * Passes each change of the slider to the global time scale and repeats the value in the label;
 * until the first change, neither is touched here.
 */
using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Diagnostics;

/// <summary>A developer's slider that sets how fast game time runs.</summary>
public sealed class TimeScaleSlider(Slider slider, Label label) : Component
{
    private readonly Slider _slider = slider;
    private readonly Label _label = label;

    public static string Describe(float timeScale) => $"Debug Time Scale = {timeScale:0.00}";

    protected override void OnStart() => _slider.ValueChanged += SetTimeScale;

    /// <summary>
    /// Ends the subscription made in OnStart, so the slider no longer calls a destroyed component.
    /// </summary>
    protected override void OnDestroy() => _slider.ValueChanged -= SetTimeScale;

    private void SetTimeScale(float value)
    {
        Time.Scale = value;
        _label.Text = Describe(value);
    }
}
