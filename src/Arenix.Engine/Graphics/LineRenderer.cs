/*
 * Turns world points into a strip of triangles. Draw takes either the given points or a jagged
 * path made from them, has BuildRibbon turn it into vertices and indices, and hands both to the
 * draw list. The path, vertex and index lists are static and refilled on each Draw, so two lines
 * can't be built at once. The kinks and the time of the next flicker belong to each line and last
 * from frame to frame.
 */
using System.Runtime.InteropServices;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>
/// A ribbon through points in the world, whatever its object's place. The sprite is stretched along its whole length.
/// </summary>
public sealed class LineRenderer(Sprite? sprite = null, float width = 0.1f) : Renderer, ITinted
{
    private const float FlickerSeconds = 0.05f;
    private const float KinkSpacing = 1f;

    // A sharp corner's mitre would reach out without limit, so beyond twice the width the corner is cut off.
    private const float SmallestMitreCosine = 0.5f;

    private static readonly List<Vector2> JaggedPath = [];
    private static readonly List<Vertex> Vertices = [];
    private static readonly List<int> Indices = [];

    private readonly List<Vector2> _points = [];
    private readonly List<float> _kinks = [];
    private double _nextFlicker;

    public Sprite? Sprite { get; set; } = sprite;

    public float Width { get; set; } = width;

    public Color Color { get; set; } = Color.White;

    public bool IsGlow { get; set; }

    /// <summary>How far the line strays to either side between its points, flickering as lightning does.</summary>
    public float Jaggedness { get; set; }

    /// <summary>
    /// A view of the list itself, not a copy, so it mustn't be held across a call to SetPoints.
    /// </summary>
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(_points);

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    /// <summary>
    /// The minimum of two points also keeps BuildRibbon from dividing by zero when it works out the
    /// progress.
    /// </summary>
    protected internal override bool IsVisibleIn(Rect bounds) => _points.Count > 1 && Color.A > 0f && Width > 0f;

    protected internal override void Draw(in DrawContext context)
    {
        BuildRibbon(Jaggedness > 0f ? BuildJaggedPath() : Points);
        context.List.AddMesh(
            Sprite?.Texture,
            CollectionsMarshal.AsSpan(Vertices),
            CollectionsMarshal.AsSpan(Indices),
            context.WorldToScreen,
            new Paint(Color, IsGlow));
    }

    private void BuildRibbon(ReadOnlySpan<Vector2> path)
    {
        Vertices.Clear();
        Indices.Clear();
        for (int i = 0; i < path.Length; i++)
        {
            Vector2 arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            Vector2 leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized();
            AddJoint(path[i], arriving, leaving, i / (path.Length - 1f));
        }

        // Two triangles join each pair of vertices to the next. A cut corner has two pairs at one
        // point, so the same loop fills its wedge.
        for (int corner = 0; corner + 2 < Vertices.Count; corner += 2)
        {
            Indices.AddRange(corner, corner + 2, corner + 3, corner, corner + 3, corner + 1);
        }
    }

    private void AddJoint(Vector2 point, Vector2 arriving, Vector2 leaving, float progress)
    {
        Vector2 along = (arriving + leaving).Normalized();
        // At either end of the path one direction has no length, so the larger cosine comes from
        // the side that exists. Dividing by it keeps the width even: a right-angled turn gives
        // 0.71, so the edges move out 1.41 times as far.
        float cosine = MathF.Max(Vector2.Dot(along, arriving), Vector2.Dot(along, leaving));
        if (cosine >= SmallestMitreCosine)
        {
            AddEdges(point, along / cosine, progress);
        }
        else
        {
            AddEdges(point, arriving, progress);
            AddEdges(point, leaving, progress);
        }
    }

    private void AddEdges(Vector2 point, Vector2 along, float progress)
    {
        Rect uv = Sprite?.Uv ?? default;
        Vector2 toEdge = along.Perpendicular() * (Width / 2f);
        Vertices.Add(new Vertex(point - toEdge, Color32.White, uv.PointAt(new Vector2(progress, 0f))));
        Vertices.Add(new Vertex(point + toEdge, Color32.White, uv.PointAt(new Vector2(progress, 1f))));
    }

    private ReadOnlySpan<Vector2> BuildJaggedPath()
    {
        if (Time.Now >= _nextFlicker)
        {
            _nextFlicker = Time.Now + FlickerSeconds;
            _kinks.Clear();
        }

        JaggedPath.Clear();
        JaggedPath.Add(_points[0]);
        for (int i = 1; i < _points.Count; i++)
        {
            AddJaggedStretch(_points[i - 1], _points[i]);
        }

        return CollectionsMarshal.AsSpan(JaggedPath);
    }

    private void AddJaggedStretch(Vector2 from, Vector2 to)
    {
        Vector2 aside = (to - from).Normalized().Perpendicular() * Jaggedness;
        // A stretch 2.5 long makes 3 pieces and so 2 strayed points; the given points stay in
        // place.
        int pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / KinkSpacing);
        for (int piece = 1; piece < pieces; piece++)
        {
            JaggedPath.Add(Vector2.Lerp(from, to, (float)piece / pieces) + (aside * Kink(JaggedPath.Count)));
        }

        JaggedPath.Add(to);
    }

    /// <summary>
    /// Kinks are drawn at random on first use and kept by their point's index in the path, so the
    /// shape holds between flickers although each Draw rebuilds it.
    /// </summary>
    private float Kink(int index)
    {
        while (_kinks.Count <= index)
        {
            _kinks.Add(VisualRandom.Within((-1f, 1f)));
        }

        return _kinks[index];
    }
}
