using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI;

/// <summary>Straight segments, one between each pair of points, measured from the object's pivot.</summary>
public sealed class LineList(float width = 2f) : Graphic
{
    /// <summary>A last point without a partner is ignored. Assign a new list to change them.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            SetVerticesDirty();
        }
    } = [];

    public override bool IsRaycastTarget { get; set; }

    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        for (int i = 0; i + 1 < Points.Count; i += 2)
        {
            (Vector2 from, Vector2 to) = (Points[i], Points[i + 1]);
            Vector2 side = (to - from).Normalized().Perpendicular() * (width / 2f);
            mesh.AddQuad(Corner(from - side), Corner(to - side), Corner(to + side), Corner(from + side));
        }
    }

    private static Vertex Corner(Vector2 position) => new(position, Color32.White);
}
