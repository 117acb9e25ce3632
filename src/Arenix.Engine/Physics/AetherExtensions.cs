using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Arenix.Engine.Physics;

/// <summary>Small bridges to the solver's types.</summary>
internal static class AetherExtensions
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>The solver lets a body sleep on when what it rests on moves or goes.</summary>
    public static void WakeWithNeighbours(this Body body)
    {
        body.Awake = true;
        for (ContactEdge? edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }
}
