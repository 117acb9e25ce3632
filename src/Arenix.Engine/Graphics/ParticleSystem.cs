using System.Runtime.InteropServices;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Graphics;

/// <summary>
/// Emits, moves and draws particles in game time. It emits late in the frame, so whoever spawns or plays it can still
/// place and colour it. It holds a buffer only while it has particles.
/// </summary>
public sealed class ParticleSystem(ParticleSettings settings) : Renderer
{
    private static readonly Stack<List<Particle>> SpareBuffers = [];
    private static readonly List<ParticleSystem> Family = [];
    private static readonly Queue<CastHit> Hits = [];

    private List<Particle>? _particles;
    private float _cycleTime;
    private float _owed;
    private bool _isBurstDue;
    private Vector2? _lastOrigin;

    /// <summary>Raised for each particle that ends on a collider of <see cref="ParticleSettings.CollidesWith"/>.</summary>
    public event Action<CastHit>? Collided;

    public ParticleSettings Settings { get; } = settings;

    /// <summary>The seconds that one cycle of emission takes.</summary>
    public float Duration => Settings.Duration;

    /// <summary>The colour of the particles emitted from now on.</summary>
    public Color StartColor { get; set; } = settings.StartColor;

    public int ParticleCount => _particles?.Count ?? 0;

    /// <summary>Switching it on begins a cycle unless one is running; switching it off lets the live particles finish.</summary>
    public bool IsEmitting
    {
        get;
        set
        {
            if (value && !field)
            {
                (_cycleTime, _owed, _isBurstDue, _lastOrigin) = (0f, 0f, true, null);
            }

            field = value;
        }
    }

    /// <summary>Begins a new cycle here and in every system under this object. Live particles stay.</summary>
    public void Play() => ForFamily(static system => system.Restart());

    /// <summary>Ends the emission and removes the particles, here and in every system under this object.</summary>
    public void Stop() => ForFamily(static system => system.Clear());

    protected internal override bool IsVisibleIn(Rect bounds) => _particles is not null;

    protected internal override void Draw(in DrawContext context)
    {
        Matrix3x2 toWorld = Settings.IsLocalSpace ? Transform.LocalToWorld : Matrix3x2.Identity;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Draw(Settings, toWorld, context);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsEmitting |= Settings.PlayOnEnable;
    }

    protected override void OnLateFrame()
    {
        if (_particles is null && !IsEmitting)
        {
            return;
        }

        Vector2 gravity = GravityInSimulation();
        AdvanceParticles(gravity);
        if (IsEmitting)
        {
            Emit(gravity);
        }

        if (ParticleCount == 0)
        {
            ReleaseBuffer();
        }

        // Last, because a listener may stop this system.
        while (Hits.TryDequeue(out CastHit hit))
        {
            Guard.Run((Collided, hit), static call => call.Collided?.Invoke(call.hit), this);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void ForFamily(Action<ParticleSystem> action)
    {
        SceneObject.CollectInChildren(Family);
        Family.ForEach(action);
        Family.Clear();
    }

    private void Restart()
    {
        IsEmitting = false;
        IsEmitting = true;
    }

    private void Clear()
    {
        IsEmitting = false;
        ReleaseBuffer();
    }

    private void ReleaseBuffer()
    {
        if (_particles is not null)
        {
            _particles.Clear();
            SpareBuffers.Push(_particles);
            _particles = null;
        }
    }

    private Vector2 GravityInSimulation()
    {
        var gravity = new Vector2(0f, -Settings.Gravity);
        return Settings.IsLocalSpace ? Transform.ToLocal(Transform.Position + gravity) : gravity;
    }

    private void AdvanceParticles(Vector2 gravity)
    {
        float seconds = Time.Delta;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            Advance(ref particle, seconds, gravity);
        }

        _particles?.RemoveAll(static particle => !particle.IsAlive);
    }

    private void Advance(ref Particle particle, float seconds, Vector2 gravity)
    {
        Vector2 from = particle.Position;
        particle.Advance(seconds, gravity, Settings.Drag);
        Vector2 move = particle.Position - from;
        if (!Settings.CollidesWith.IsEmpty && Physics.Raycast(from, move, move.Length(), Settings.CollidesWith, out CastHit hit))
        {
            particle.Expire();
            Hits.Enqueue(hit);
        }
    }

    private void Emit(Vector2 gravity)
    {
        Matrix3x2 emitter = Settings.IsLocalSpace ? Matrix3x2.Identity : Transform.LocalToWorld;
        for (int i = 0; _isBurstDue && i < Settings.Burst; i++)
        {
            Add(new Particle(Settings, StartColor, emitter));
        }

        _isBurstDue = false;
        EmitStream(emitter, gravity);
        _lastOrigin = emitter.Translation;

        _cycleTime += Time.Delta;
        if (_cycleTime >= Duration)
        {
            _cycleTime %= Duration;
            _isBurstDue = true;
            IsEmitting = Settings.IsLooping;
        }
    }

    // Each particle is born at its own moment within the frame, or a fast emitter would leave a trail of clumps.
    private void EmitStream(Matrix3x2 emitter, Vector2 gravity)
    {
        Vector2 origin = emitter.Translation;
        float seconds = Settings.IsLooping ? Time.Delta : MathF.Min(Time.Delta, Duration - _cycleTime);
        _owed += Settings.Rate * seconds;
        while (_owed >= 1f)
        {
            _owed--;
            float age = _owed / Settings.Rate;
            emitter.Translation = Vector2.Lerp(origin, _lastOrigin ?? origin, age / seconds);
            var particle = new Particle(Settings, StartColor, emitter);
            Advance(ref particle, age, gravity);
            Add(particle);
        }
    }

    private void Add(in Particle particle)
    {
        if (particle.IsAlive)
        {
            _particles ??= SpareBuffers.TryPop(out List<Particle>? spare) ? spare : [];
            _particles.Add(particle);
        }
    }
}
