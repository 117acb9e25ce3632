namespace Arenix.Engine.Timing;

/// <summary>The shape of a tween's motion. The first is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,

    /// <summary>Overshoots a little and settles back.</summary>
    OutBack,
}
