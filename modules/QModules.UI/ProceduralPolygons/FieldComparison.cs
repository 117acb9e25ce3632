using Arenix.Engine.Graphics;

namespace QModules.ProceduralPolygons;

/// <summary>How the records in a mesh key compare and hash their vectors and colours: nearly equal, exactly hashed.</summary>
internal static class FieldComparison
{
    private const float SquaredTolerance = 1e-10f;

    public static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SquaredTolerance;

    public static bool Near(Color a, Color b) =>
        Vector4.DistanceSquared(new Vector4(a.R, a.G, a.B, a.A), new Vector4(b.R, b.G, b.B, b.A)) < SquaredTolerance;

    public static int Hash(Vector2 vector) => vector.X.GetHashCode() ^ vector.Y.GetHashCode();

    public static int Hash(Color color) =>
        color.R.GetHashCode() ^ color.G.GetHashCode() ^ color.B.GetHashCode() ^ color.A.GetHashCode();
}
