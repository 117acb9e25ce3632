using System.Text.Json.Serialization;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using static QModules.ProceduralPolygons.FieldComparison;

namespace QModules.ProceduralPolygons;

public static partial class ShapeGenerator
{
    /// <summary>A corner of a polygon: its place in the rectangle, its rounding and its tint.</summary>
    public record struct Corner : IJsonOnDeserialized
    {
        public Vector2 offset;

        /// <summary>A fraction of the rectangle: (0, 0) is its lower left corner and (1, 1) its upper right one.</summary>
        public Vector2 anchor;

        /// <summary>How far from the corner its rounding touches the two edges.</summary>
        public float value;

        /// <summary>Whether <see cref="value"/> is a fraction of half the shorter edge rather than a length.</summary>
        public bool isPercentValue;

        public Color color;

        [JsonInclude]
        private bool m_hasColorSerializedData;

        public static Corner Create(
            Vector2 offset = default,
            Vector2 anchor = default,
            float value = 0f,
            bool isPercentValue = false,
            Color color = default) =>
            new()
            {
                offset = offset,
                anchor = anchor,
                value = value,
                isPercentValue = isPercentValue,
                color = color,
                m_hasColorSerializedData = true,
            };

        /// <summary>A length and a percentage can't be mixed: between them lies a sharp corner.</summary>
        public static Corner Lerp(Corner a, Corner b, float t)
        {
            t = Scalar.Clamp01(t);
            bool isSameKind = a.isPercentValue == b.isPercentValue;
            return Create(
                Vector2.Lerp(a.offset, b.offset, t),
                Vector2.Lerp(a.anchor, b.anchor, t),
                isSameKind ? float.Lerp(a.value, b.value, t) : 0f,
                !isSameKind || a.isPercentValue,
                Color.Lerp(a.color, b.color, t));
        }

        /// <summary>The corner's place relative to the centre of a rectangle of that size.</summary>
        public readonly Vector2 GetPosition(Vector2 rectSize) => offset + AnchoredPoint(rectSize);

        public void SetPosition(Vector2 rectSize, Vector2 position) => offset = position - AnchoredPoint(rectSize);

        public readonly bool Equals(Corner other) =>
            Near(offset, other.offset) && Near(anchor, other.anchor) && value == other.value
            && isPercentValue == other.isPercentValue && Near(color, other.color);

        public override readonly int GetHashCode() =>
            Hash(offset) ^ Hash(anchor) ^ value.GetHashCode() ^ isPercentValue.GetHashCode() ^ Hash(color);

        void IJsonOnDeserialized.OnDeserialized()
        {
            if (!m_hasColorSerializedData)
            {
                color = Color.White;
                m_hasColorSerializedData = true;
            }
        }

        private readonly Vector2 AnchoredPoint(Vector2 rectSize) => rectSize * (anchor - new Vector2(0.5f));
    }
}
