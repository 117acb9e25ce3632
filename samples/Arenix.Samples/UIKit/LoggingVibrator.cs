using Arenix.Engine.Platform;

namespace Arenix.Samples.UIKit;

/// <summary>Stands in for a phone's motor while it runs.</summary>
internal sealed class LoggingVibrator : Component, IVibrator
{
    public void Vibrate() => Log.Info("A phone would vibrate now.");

    protected override void OnEnable() => Runtime.Current.Vibrator = this;

    protected override void OnDisable() => Runtime.Current.Vibrator = null;
}
