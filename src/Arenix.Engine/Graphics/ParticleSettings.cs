using System.Collections.Immutable;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;

namespace Arenix.Engine.Graphics;

/// <summary>
/// What a <see cref="ParticleSystem"/> emits. Any number of systems can share one. Lengths and angles are in the
/// emitter's space, so its rotation, scale and mirroring apply to them.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>Each particle shows one of these, picked at random; with none it is a plain square.</summary>
    public ImmutableArray<Sprite> Sprites { get; init; } = [];

    public bool IsGlow { get; init; }

    /// <summary>The seconds that one cycle of emission takes.</summary>
    public float Duration
    {
        get;
        init => field = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(Duration));
    } = 1f;

    public bool IsLooping { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Particles a second, throughout a cycle.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; init; }

    public FloatRange Lifetime { get; init; } = 1f;

    public FloatRange Speed { get; init; }

    /// <summary>A particle's width; its height follows from the shape of its sprite.</summary>
    public FloatRange Size { get; init; } = 1f;

    public FloatRange Rotation { get; init; }

    /// <summary>In degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>The angle that particles leave at: 0 is to the right, 90 up.</summary>
    public float Direction { get; init; }

    /// <summary>The whole width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; init; } = 360f;

    public float SpawnRadius { get; init; }

    /// <summary>The acceleration towards the bottom of the world; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles slow down: a particle travels its speed divided by this before it rests.</summary>
    public float Drag { get; init; }

    public Color StartColor { get; init; } = Color.White;

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public ImmutableArray<float> SizeOverLife { get; init; } = [1f];

    /// <summary>Factors of the start colour, evenly spaced from birth to death. By default a particle fades out.</summary>
    public ImmutableArray<Color> ColorOverLife { get; init; } = [Color.White, Color.White.WithAlpha(0f)];

    /// <summary>
    /// Lengthens a particle by the distance it covers in this many seconds, and points it the way it moves;
    /// <see cref="Rotation"/> then counts from there.
    /// </summary>
    public float Stretch { get; init; }

    /// <summary>Whether particles move with the emitter, instead of staying behind in the world.</summary>
    public bool IsLocalSpace { get; init; }

    /// <summary>The layers that stop a particle; see <see cref="ParticleSystem.Collided"/>. Only in the world's space.</summary>
    public LayerMask CollidesWith { get; init; }
}
