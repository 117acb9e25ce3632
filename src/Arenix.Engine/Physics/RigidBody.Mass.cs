namespace Arenix.Engine.Physics;

public sealed partial class RigidBody
{
    private const float SmallestMass = 1e-4f;

    // The solver subtracts the centre's share from the inertia it is given; rounding must leave something of the rest.
    private const float SmallestInertiaShare = 1e-5f;

    private float? _chosenInertia;
    private Vector2? _chosenCenter;

    public float Mass
    {
        get;
        set => SetMassProperty(ref field, MathF.Max(value, SmallestMass));
    } = 1f;

    /// <summary>
    /// The resistance to turning about the centre of mass. Until set, it follows the mass and the solid colliders.
    /// </summary>
    public float Inertia
    {
        get => _chosenInertia ?? (Mass * MeasureColliders().InertiaPerMass);
        set => SetMassProperty(ref _chosenInertia, value);
    }

    /// <summary>In world units along the body's own axes. Until set, it is the centre of the solid colliders.</summary>
    public Vector2 CenterOfMass
    {
        get => _chosenCenter ?? MeasureColliders().Center;
        set => SetMassProperty(ref _chosenCenter, value);
    }

    /// <summary>
    /// Also needed whenever the solver has lost a fixture or changed the body's type, as it then forgets the mass.
    /// </summary>
    internal void UpdateMass()
    {
        if (!IsSimulated)
        {
            return;
        }

        Vector2 center = CenterOfMass;
        float centerShare = Mass * center.LengthSquared();
        SolverBody.Mass = Mass;
        SolverBody.LocalCenter = center.ToAether();
        SolverBody.Inertia = MathF.Max(Inertia, SmallestInertiaShare * (Mass + centerShare)) + centerShare;
    }

    private void SetMassProperty<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            UpdateMass();
        }
    }

    private (Vector2 Center, float InertiaPerMass) MeasureColliders()
    {
        (float area, Vector2 weightedCenters, float moment) = (0f, Vector2.Zero, 0f);
        foreach (Collider collider in _colliders)
        {
            if (!collider.IsTrigger)
            {
                RoundedBox shape = collider.LocalShape;
                area += shape.Area;
                weightedCenters += shape.Area * shape.Center;
                moment += shape.PolarMoment + (shape.Area * shape.Center.LengthSquared());
            }
        }

        if (area <= 0f)
        {
            return (Vector2.Zero, 1f);
        }

        Vector2 center = weightedCenters / area;
        return (center, (moment / area) - center.LengthSquared());
    }
}
