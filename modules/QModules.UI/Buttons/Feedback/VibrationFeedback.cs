using Arenix.Engine;

namespace QModules.Buttons;

/// <summary>Vibrates the device, where it can, at the moments that are switched on.</summary>
public sealed class VibrationFeedback : AFeedback<bool>
{
    protected override void DoFeedback(bool data)
    {
        if (data)
        {
            Runtime.Current.Vibrator?.Vibrate();
        }
    }
}
