/*
 * Turns a Key into vertices and triangles when AddMesh finds no cached mesh for it. GetShape
 * computes the outline, CalculateRingOffsets works out how far from it each ring lies, and the
 * Fill methods add those rings through a RingWriter and join them. Offsets grow outwards, so
 * negative ones lie inside the outline. The body comes before the stroke because the stroke is
 * joined to the body's ring.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace QModules.ProceduralPolygons;

// A mesh is the outline repeated as rings at several distances from it, joined by bands of triangles.
public static partial class MeshGenerator
{
    private const int NoRing = -1;

    /// <summary>
    /// One list serves every build, so an outline from GetShape holds only until the next call, and
    /// builds must not overlap.
    /// </summary>
    private static readonly List<ShapeGenerator.Vertex> m_shapeCache = [];

    private static void FillMesh(in Key key, CustomVertexHelper vertexHelper)
    {
        var rings = new RingWriter(GetShape(key), vertexHelper);
        RingOffsets offsets = CalculateRingOffsets(key);
        // Triangles are drawn in the order they are added: the shadow lies under the body, and the
        // body under the stroke.
        if (key.shadow.hasShadow)
        {
            FillShadow(key.shadow, ref rings);
        }

        int bodyRing = key.body.hasBody ? FillBody(key, offsets, ref rings) : NoRing;
        if (key.stroke.hasStroke)
        {
            FillStroke(key.stroke, offsets, bodyRing, ref rings);
        }
    }

    private static List<ShapeGenerator.Vertex> GetShape(in Key key)
    {
        VerticesSettings detail = key.vertices;
        ShapeGenerator.CalculateShape(
            m_shapeCache, key.corners, key.size, key.stroke.tiling, detail.unitsPerVertexInRounds, detail.maxVerticesInRound);
        return m_shapeCache;
    }

    private static RingOffsets CalculateRingOffsets(in Key key)
    {
        StrokeSettings stroke = key.stroke;
        float center = stroke.width * PositionToCenter(stroke.position);
        float innerEdge = center - (stroke.width / 2f);
        float outerEdge = center + (stroke.width / 2f);
        (float strokeSolid, float strokeClear) = Fringe(stroke.antialiasingWidth, stroke.antialiasingPosition);
        (float bodySolid, float bodyClear) = Fringe(key.body.antialiasingWidth, key.body.antialiasingPosition);

        // At the stroke's inner edge the fringe is mirrored, hence the minus signs. A stroke of
        // width 4 placed Outside has its edges at 0 and 4; a centred fringe of 1 then gives rings
        // at -0.5, 0.5, 3.5 and 4.5. Min and Max stop the solid rings at the centre line, or a
        // fringe wider than the stroke would make them cross.
        var offsets = new RingOffsets(
            body: innerEdge + bodySolid,
            bodyAntialiasing: innerEdge + bodyClear,
            strokeInnerAntialiasing: innerEdge - strokeClear,
            strokeInner: MathF.Min(center, innerEdge - strokeSolid),
            strokeOuter: MathF.Max(center, outerEdge + strokeSolid),
            strokeOuterAntialiasing: outerEdge + strokeClear);

        // With both a body and a stroke, the body's faded edge and the stroke's inner edge become
        // one ring, so the colours blend without a gap. It never lies beyond the stroke's centre
        // line.
        float joint = MathF.Min(offsets.bodyAntialiasing, center);
        return key.strokeConnectedToBody
            ? offsets with { bodyAntialiasing = joint, strokeInnerAntialiasing = joint, strokeInner = joint }
            : offsets;
    }

    private static void FillShadow(ShadowSettings shadow, ref RingWriter rings)
    {
        Vector2 move = Vector2.FromAngle(shadow.angle) * shadow.offset;
        (float solid, float clear) = Fringe(shadow.antialiasingWidth, shadow.antialiasingPosition);
        int edge = rings.AddRing(shadow.width + solid, move, shadow.color, useVertexColor: false);
        rings.FillCircle(edge);
        if (shadow.antialiasingWidth > 0f)
        {
            rings.FillRing(edge, rings.AddRing(shadow.width + clear, move, Transparent(shadow.color), useVertexColor: false));
        }
    }

    private static int FillBody(in Key key, RingOffsets offsets, ref RingWriter rings)
    {
        Color color = key.body.color;
        int edge = rings.AddRing(offsets.body, Vector2.Zero, color, useVertexColor: true);
        rings.FillCircle(edge);
        // With a stroke there is no fade here: FillStroke joins the returned ring to its own inner
        // ring instead.
        if (key.body.antialiasingWidth > 0f && !key.stroke.hasStroke)
        {
            rings.FillRing(edge, rings.AddRing(offsets.bodyAntialiasing, Vector2.Zero, Transparent(color), useVertexColor: true));
        }

        return edge;
    }

    private static void FillStroke(StrokeSettings stroke, RingOffsets offsets, int bodyRing, ref RingWriter rings)
    {
        bool hasFringe = stroke.antialiasingWidth > 0f;
        // False when both solid rings were stopped at the centre line; one ring then serves as
        // inner and outer.
        bool hasWidth = offsets.strokeInner < offsets.strokeOuter;
        if (!hasFringe && !hasWidth && bodyRing == NoRing)
        {
            return;
        }

        (Matrix3x2 innerUv, Matrix3x2 outerUv) = UvTransformations(stroke.tilingSettings);
        int inner = rings.AddRing(offsets.strokeInner, innerUv, stroke.color);
        int outer = hasWidth ? rings.AddRing(offsets.strokeOuter, outerUv, stroke.color) : inner;
        if (bodyRing != NoRing)
        {
            rings.FillRing(bodyRing, inner);
        }

        if (hasWidth)
        {
            rings.FillRing(inner, outer);
        }

        // Only a stroke without a body fades inwards. FillRing takes the ring nearer the middle
        // first, here as in the other calls.
        if (hasFringe && bodyRing == NoRing)
        {
            rings.FillRing(rings.AddRing(offsets.strokeInnerAntialiasing, innerUv, Transparent(stroke.color)), inner);
        }

        if (hasFringe)
        {
            rings.FillRing(outer, rings.AddRing(offsets.strokeOuterAntialiasing, outerUv, Transparent(stroke.color)));
        }
    }

    private static (Matrix3x2 Inner, Matrix3x2 Outer) UvTransformations(StrokeTilingSettings tiling)
    {
        Matrix3x2 turn = tiling.rotated ? Matrix3x2.CreateRotation(MathF.PI / 2f) : Matrix3x2.Identity;
        if (!tiling.hasTiling)
        {
            return (turn, turn);
        }

        // Matrix products apply from left to right: scale, offset, then turn. The outer ring is
        // first moved by 1 along V, so at scale 1 the stroke's width spans the texture once.
        Matrix3x2 inner = Matrix3x2.CreateScale(tiling.scale) * Matrix3x2.CreateTranslation(tiling.offset) * turn;
        return (inner, Matrix3x2.CreateTranslation(Vector2.UnitY) * inner);
    }

    /// <summary>How far outside its reference line a fringe is still solid, and where it has faded out.</summary>
    private static (float Solid, float Clear) Fringe(float width, OutlinePosition position)
    {
        // For a width of 2, Outside gives (0, 2), Inside (-2, 0) and a centred fringe (-1, 1).
        float center = width * PositionToCenter(position);
        return (center - (width / 2f), center + (width / 2f));
    }

    private static float PositionToCenter(OutlinePosition position) => position switch
    {
        OutlinePosition.Outside => 0.5f,
        OutlinePosition.Inside => -0.5f,
        _ => 0f,
    };

    /// <summary>
    /// Keeps the colour's other channels, so that a fringe fades in alpha alone and doesn't shift
    /// in hue.
    /// </summary>
    private static Color Transparent(Color color) => color.WithAlpha(0f);

    private readonly record struct RingOffsets(
        float body,
        float bodyAntialiasing,
        float strokeInnerAntialiasing,
        float strokeInner,
        float strokeOuter,
        float strokeOuterAntialiasing);
}
