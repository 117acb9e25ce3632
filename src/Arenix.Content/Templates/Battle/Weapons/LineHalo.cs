using Arenix.Engine.Graphics;

namespace Arenix.Content.Templates.Battle.Weapons;

/// <summary>Draws a second line along one that a weapon drives. It pulses, and fades away after the first is gone.</summary>
internal sealed class LineHalo(LineRenderer source, LineRenderer halo) : Component
{
    private const float FadeSeconds = 0.15f;
    private const float PulsesPerSecond = 9f;
    private const float PulseDepth = 0.15f;

    private readonly float _width = halo.Width;
    private float _strength;

    protected override void OnEnable() => _strength = 0f;

    protected override void OnLateFrame()
    {
        _strength = source.Enabled ? 1f : MathF.Max(0f, _strength - (Time.Delta / FadeSeconds));
        halo.Enabled = _strength > 0f;
        halo.Width = _width * _strength * (1f + (PulseDepth * (float)Math.Sin(Time.Now * PulsesPerSecond * Math.Tau)));
        halo.SetPoints(source.Points);
    }
}
