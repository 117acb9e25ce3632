/*
 * Checks the outlines that CalculateShape builds from a list of corners, each with an anchor from
 * 0 to 1 within the shape's size. Rectangle makes the four corners, and Outline has the generator
 * fill a list of vertices centred on the origin. The tests then look at the number, position,
 * normal and texture coordinates of these vertices. The last two tests cover Corner itself, its
 * interpolation and its loading from JSON.
 */
using System.Text.Json;
using Arenix.Engine.Graphics;
using static QModules.ProceduralPolygons.ShapeGenerator;
using Vertex = QModules.ProceduralPolygons.ShapeGenerator.Vertex;

namespace Arenix.Modules.Tests.UI;

public sealed class ShapeGeneratorTests
{
    private static readonly Vector2 Square = new(100, 100);

    [Fact]
    public void A_rectangle_begins_at_its_last_corner_with_outward_normals()
    {
        List<Vertex> outline = Outline(Rectangle(), new Vector2(100, 50));

        // Anchors map to a shape around the origin, so the last corner, anchor (1, 0), becomes
        // (50, -25) and comes first.
        Assert.Equal([new(50, -25), new(-50, -25), new(-50, 25), new Vector2(50, 25)], outline.Select(point => point.position));
        Assert.True(Vector2.Distance(new Vector2(0.7071f, -0.7071f), outline[0].normal) < 1e-4f);
        Assert.Equal((1f, new Vector2(1, 0)), (outline[0].deviationRatio, outline[0].uv));
    }

    [Theory]
    [InlineData(10, false, 10, 32, 20)]
    [InlineData(10, false, 1, 32, 68)]
    [InlineData(10, false, 0, 32, 20)]
    [InlineData(10, false, 1, 2, 12)]
    [InlineData(10, false, 5, 2, 20)]
    [InlineData(500, false, 10, 32, 32)]
    [InlineData(1, true, 10, 32, 32)]
    public void Roundings_are_divided_by_spacing_and_cap_and_share_their_joints(
        float value, bool isPercent, float spacing, int cap, int points)
    {
        List<Vertex> outline = Outline(Rectangle(value, isPercent), Square, spacing: spacing, cap: cap);

        float radius = isPercent ? 50f : MathF.Min(value, 50f);
        var arcCenter = new Vector2(50 - radius);
        // With a radius of 50 an arc is 78.5 long, which a spacing of 10 divides into 8 steps with
        // 9 points. Neighbouring arcs meet and share a point, so 4 x 9 - 4 = 32.
        Assert.Equal(points, outline.Count);
        // Taking absolute values folds the four corners onto one, so a single arc centre serves
        // for all points: (40, 40) for a radius of 10.
        Assert.All(outline, point => Assert.Equal(radius, Vector2.Distance(Vector2.Abs(point.position), arcCenter), 0.01f));
    }

    [Fact]
    public void A_pill_keeps_both_ends_of_its_straight_sides()
    {
        List<Vertex> outline = Outline(Rectangle(1, isPercent: true), new Vector2(200, 50));

        // The radius is 25, half the shorter side, so each arc has 5 points. Arcs meet only at the
        // two round ends, giving 4 x 5 - 2 = 18.
        Assert.Equal(18, outline.Count);
        Assert.Equal(4, outline.Count(point => Vector2.Distance(Vector2.Abs(point.position), new Vector2(75, 25)) < 0.01f));
    }

    [Fact]
    public void A_corner_on_a_straight_edge_stays_one_point()
    {
        List<Corner> corners = Rectangle();
        // Index 2 lies between the upper left and upper right corners, so the new one sits on the
        // top edge. It has no angle to round, and its rounding of 10 adds no points.
        corners.Insert(2, Corner.Create(anchor: new Vector2(0.5f, 1f), value: 10));

        Vertex middle = Assert.Single(Outline(corners, Square), point => MathF.Abs(point.position.X) < 50);
        Assert.Equal((Vector2.UnitY, 0f), (middle.normal, middle.deviationRatio));
    }

    [Fact]
    public void Tiling_runs_once_around_the_perimeter_and_repeats_the_first_point()
    {
        List<Vertex> outline = Outline(Rectangle(), Square, tiled: true);

        // Each side is a quarter of the perimeter. The fifth point repeats the first position but
        // carries 1 instead of 0, so the last side does not run its texture backwards.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], outline.Select(point => point.uv.X));
        Assert.Equal(outline[0].position, outline[^1].position);
    }

    [Fact]
    public void Concave_corners_give_no_outline_and_reversed_ones_an_error()
    {
        List<Corner> concave = Rectangle();
        // The anchor in the middle of the square dents the top edge, which makes the shape
        // concave.
        concave.Insert(2, Corner.Create(anchor: new Vector2(0.5f)));

        Assert.Empty(Outline(concave, Square));
        Assert.Empty(Outline(concave[..2], Square));
        Assert.Equal(
            "Incorrect vertices ordering in convex polygon",
            Assert.Throws<ArgumentException>(() => Outline([.. Rectangle().AsEnumerable().Reverse()], Square)).Message);
    }

    [Theory]
    [InlineData(true, 0.5f, 0.4f)]
    [InlineData(true, 2f, 0.6f)]
    [InlineData(false, 0.5f, 0f)]
    public void Corners_interpolate_their_rounding_only_between_equal_kinds(bool isSecondPercent, float t, float expected)
    {
        var between = Corner.Lerp(
            Corner.Create(value: 0.2f, isPercentValue: true), Corner.Create(value: 0.6f, isPercentValue: isSecondPercent), t);

        Assert.True(between.isPercentValue);
        // A t of 2 is held at the end value 0.6. When only the first corner is a percentage, the
        // result keeps that kind but its value is 0, not a mix of both units.
        Assert.Equal(expected, between.value, 1e-6f);
    }

    [Fact]
    public void Only_a_corner_stored_without_a_colour_loads_white()
    {
        // System.Text.Json skips public fields unless told to include them.
        var options = new JsonSerializerOptions { IncludeFields = true };
        string red = JsonSerializer.Serialize(Corner.Create(color: Color.Red), options);

        Assert.Equal(Color.White, JsonSerializer.Deserialize<Corner>("""{"value":3}""", options).color);
        Assert.Equal(Color.Red, JsonSerializer.Deserialize<Corner>(red, options).color);
    }

    /// <summary>
    /// The corners run clockwise from the lower left; the opposite order makes CalculateShape
    /// throw.
    /// </summary>
    private static List<Corner> Rectangle(float value = 0, bool isPercent = false) =>
    [
        .. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(anchor => Corner.Create(anchor: anchor, value: value, isPercentValue: isPercent)),
    ];

    private static List<Vertex> Outline(List<Corner> corners, Vector2 size, bool tiled = false, float spacing = 10, int cap = 32)
    {
        List<Vertex> outline = [];
        CalculateShape(outline, corners, size, tiled, spacing, cap);
        return outline;
    }
}
