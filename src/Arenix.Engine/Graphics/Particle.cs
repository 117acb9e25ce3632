/*
 * Simulates and draws one particle. The constructor picks random values from the settings and
 * carries them through the emitter's matrix; Advance then moves and ages the particle, and
 * ParticleSystem drops it once IsAlive is false. Draw expects a live particle, since it blends by
 * age as a fraction of the lifetime. The struct changes in place, so Advance or Expire on a copy
 * would leave the stored particle as it was.
 */
using System.Collections.Immutable;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>One live particle, in the space that its system simulates in.</summary>
internal struct Particle
{
    private readonly Sprite? _sprite;
    private readonly Color _color;
    private readonly float _lifetime;
    private readonly float _size;
    private readonly float _spin;
    private readonly float _handedness;
    private Vector2 _position;
    private Vector2 _velocity;
    private float _rotation;
    private float _age;

    /// <param name="settings">The ranges to draw from.</param>
    /// <param name="color">Its start colour.</param>
    /// <param name="emitter">From the emitter's space to the simulation's.</param>
    public Particle(ParticleSettings settings, Color color, in Matrix3x2 emitter)
    {
        float determinant = emitter.GetDeterminant();
        var heading = Vector2.FromAngle(settings.Direction + (VisualRandom.Within((-0.5f, 0.5f)) * settings.Spread));
        float rotation = VisualRandom.Within(settings.Rotation);

        _sprite = settings.Sprites.IsEmpty ? null : settings.Sprites[VisualRandom.Numbers.Index(settings.Sprites.Length)];
        _color = color;
        _lifetime = VisualRandom.Within(settings.Lifetime);
        // The root of the determinant evens out unequal scales: an emitter scaled by 2 and 8 makes
        // particles 4 times as large.
        _size = VisualRandom.Within(settings.Size) * MathF.Sqrt(MathF.Abs(determinant));
        _handedness = determinant < 0f ? -1f : 1f;
        _spin = VisualRandom.Within(settings.Spin) * _handedness;
        _position = Vector2.Transform(VisualRandom.Numbers.InsideUnitCircle() * settings.SpawnRadius, emitter);
        _velocity = Vector2.TransformNormal(heading * VisualRandom.Within(settings.Speed), emitter);
        // An aligned particle's angle counts from its velocity, which has already been through the
        // emitter, so only the mirroring is left to apply.
        _rotation = IsAligned(settings)
            ? rotation * _handedness
            : Vector2.TransformNormal(Vector2.FromAngle(rotation), emitter).Angle();
    }

    public readonly bool IsAlive => _age < _lifetime;

    public readonly Vector2 Position => _position;

    public void Expire() => _age = _lifetime;

    public void Advance(float seconds, Vector2 gravity, float drag)
    {
        _age += seconds;
        // Dividing by a positive drag slows without reversing, however long the step: drag 2 over
        // half a second halves the velocity.
        _velocity = (_velocity + (gravity * seconds)) / (1f + (drag * seconds));
        _position += _velocity * seconds;
        _rotation += _spin * seconds;
    }

    public readonly void Draw(ParticleSettings settings, in Matrix3x2 toWorld, in DrawContext context)
    {
        float life = _age / _lifetime;
        float size = _size * Blend(settings.SizeOverLife, life, float.Lerp);
        // This also keeps Placement from dividing by a size of zero.
        if (size <= 0f)
        {
            return;
        }

        Rect shape = _sprite?.BoundsAt(_sprite.Size / _sprite.Size.X) ?? Rect.FromCenter(Vector2.Zero, Vector2.One);
        Matrix3x2 shapeToWorld = Placement(settings, size) * toWorld;
        if (shape.Transformed(shapeToWorld).Overlaps(context.VisibleBounds))
        {
            var paint = new Paint(_color * Blend(settings.ColorOverLife, life, Color.Lerp), settings.IsGlow);
            context.List.AddSprite(_sprite, shape, shapeToWorld * context.WorldToScreen, paint);
        }
    }

    private static bool IsAligned(ParticleSettings settings) => settings.Stretch > 0f;

    private static T Blend<T>(ImmutableArray<T> stops, float life, Func<T, T, float, T> lerp)
    {
        // With 3 stops and a life of 0.75 the place is 1.5, halfway between the second and the
        // third. There must be at least one stop.
        float place = life * (stops.Length - 1);
        int before = (int)place;
        return lerp(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }

    private readonly Matrix3x2 Placement(ParticleSettings settings, float size)
    {
        Vector2 right = Vector2.FromAngle(_rotation) * size;
        var placement = Matrix3x2.Create(right, right.Perpendicular() * _handedness, Vector2.Zero);
        if (IsAligned(settings) && _velocity.Length() is > 0f and var speed)
        {
            Vector2 heading = _velocity / speed;
            // Dividing by the size makes the added length the same for small and large particles:
            // size 0.5, speed 10 and stretch 0.1 give a factor of 3, so a length of 1.5, which is
            // 0.5 plus 1.
            float lengthening = 1f + (speed * settings.Stretch / size);
            placement *= Matrix3x2.Create(heading * lengthening, heading.Perpendicular(), Vector2.Zero);
        }

        return placement with { Translation = _position };
    }
}
