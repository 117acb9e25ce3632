/*
 * Identifies a mesh in the shared cache by the settings, corners and size it is built from. The
 * constructor takes a snapshot of them and computes the hash once; IsEquals and the nested
 * comparer then use both for lookups. FillMesh reads its input from the key too, so whatever
 * affects a mesh must be stored, hashed and compared here.
 */
using static QModules.ProceduralPolygons.FieldComparison;

namespace QModules.ProceduralPolygons;

public static partial class MeshGenerator
{
    /// <summary>Everything that decides a polygon's mesh. Polygons with equal keys share one.</summary>
    public readonly struct Key
    {
        public readonly BodySettings body;
        public readonly StrokeSettings stroke;
        public readonly ShadowSettings shadow;
        public readonly VerticesSettings vertices;
        public readonly ShapeGenerator.Corner[] corners;
        public readonly Vector2 size;

        private readonly int m_cornersLength;
        private readonly int m_hashCode;

        /// <summary>
        /// The corners are copied, unless <paramref name="previous"/> holds the same ones: then its copy is shared, so that
        /// a polygon that only changes its size or colour allocates nothing.
        /// </summary>
        public Key(
            BodySettings body,
            StrokeSettings stroke,
            ShadowSettings shadow,
            VerticesSettings vertices,
            IReadOnlyList<ShapeGenerator.Corner> corners,
            Vector2 size,
            Key? previous = null)
        {
            // The mesh is built from these normalized forms, not from the polygon's own settings.
            this.body = body.normalizedForKey;
            this.stroke = stroke.normalizedForKey;
            this.shadow = shadow.normalizedForKey;
            this.vertices = vertices;
            // A polygon keeps its caller's list, which may change later; a key in the dictionary
            // must not change with it.
            this.corners = previous is { } known && known.HasCorners(corners) ? known.corners : [.. corners];
            this.size = size;
            m_cornersLength = corners.Count;

            m_hashCode = this.body.GetHashCode() ^ this.stroke.GetHashCode() ^ this.shadow.GetHashCode()
                ^ vertices.GetHashCode() ^ Hash(size);
            // XOR ignores order, and two equal corners cancel out, so HasCorners still has to
            // compare them one by one.
            foreach (ShapeGenerator.Corner corner in this.corners)
            {
                m_hashCode ^= corner.GetHashCode();
            }
        }

        public bool strokeConnectedToBody => body.hasBody && stroke.hasStroke;

        /// <summary>
        /// Comparing hashes first keeps equal keys to equal hashes: sizes within Near's tolerance
        /// still make different keys if their hashes differ.
        /// </summary>
        public static bool IsEquals(in Key x, in Key y) =>
            x.m_hashCode == y.m_hashCode && Near(x.size, y.size) && x.body == y.body && x.stroke == y.stroke
            && x.shadow == y.shadow && x.vertices == y.vertices && x.HasCorners(y.corners);

        private bool HasCorners(IReadOnlyList<ShapeGenerator.Corner> others)
        {
            bool areSame = m_cornersLength == others.Count;
            for (int i = 0; areSame && i < m_cornersLength; i++)
            {
                areSame = corners[i] == others[i];
            }

            return areSame;
        }

        /// <summary>
        /// Without this comparer the dictionary would compare corner arrays by reference, and
        /// polygons with separate copies would never share a mesh.
        /// </summary>
        public sealed class EqualityComparer : IEqualityComparer<Key>
        {
            public bool Equals(Key x, Key y) => IsEquals(x, y);

            public int GetHashCode(Key obj) => obj.m_hashCode;
        }
    }
}
