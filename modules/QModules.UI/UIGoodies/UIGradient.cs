/*
 * Recolours a graphic's finished mesh. ModifyMesh first measures the bounds of the triangles, then
 * finds each vertex's place within them, mixes the four corner colours for that place and blends
 * the result with the vertex's own colour. Turning the component on or off marks the graphic's
 * vertices dirty, since the tint lives in the mesh.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace QModules.UIGoodies;

/// <summary>Tints the graphic on its object with a gradient between the four corners of its mesh.</summary>
public sealed class UIGradient : Component, IMeshModifier
{
    /// <summary>
    /// The modes differ only in red, green and blue: None replaces the vertex's own, the others
    /// combine with them. Alpha is multiplied in all three, so a faded graphic stays faded.
    /// </summary>
    public enum BlendMode
    {
        None = 0,
        Multiply = 1,
        Additive = 2,
    }

    public Color32 topLeftColor { get; init; } = Color32.White;

    public Color32 topRightColor { get; init; } = Color32.White;

    public Color32 bottomLeftColor { get; init; } = Color32.White;

    public Color32 bottomRightColor { get; init; } = Color32.White;

    public BlendMode blend { get; init; }

    public void ModifyMesh(MeshBuilder mesh)
    {
        // Without a triangle there are no bounds to spread the gradient over.
        if (mesh.Indices.IsEmpty)
        {
            return;
        }

        // The bounds start inside out, so the first vertex sets both. Only vertices that a
        // triangle uses count, which keeps stray ones from stretching the gradient.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (int index in mesh.Indices)
        {
            min = Vector2.Min(min, mesh.Vertices[index].Position);
            max = Vector2.Max(max, mesh.Vertices[index].Position);
        }

        foreach (ref Vertex vertex in mesh.Vertices)
        {
            float x = Scalar.InverseLerp(min.X, max.X, vertex.Position.X);
            float y = Scalar.InverseLerp(min.Y, max.Y, vertex.Position.Y);
            // Mixes along the bottom and top edges by x, then between the two results by y. At x =
            // 0, y = 1 only the top left colour is left.
            Color32 gradient = Lerp(Lerp(bottomLeftColor, bottomRightColor, x), Lerp(topLeftColor, topRightColor, x), y);
            vertex.Color = blend switch
            {
                BlendMode.Multiply => ApplyMultiply(vertex.Color, gradient),
                BlendMode.Additive => ApplyAdditive(vertex.Color, gradient),
                _ => ApplyNoBlend(vertex.Color, gradient),
            };
        }
    }

    protected override void OnEnable() => SceneObject.Find<Graphic>()?.SetVerticesDirty();

    protected override void OnDisable() => SceneObject.Find<Graphic>()?.SetVerticesDirty();

    private static Color32 ApplyNoBlend(Color32 own, Color32 gradient) => gradient with { A = Times(own.A, gradient.A) };

    private static Color32 ApplyMultiply(Color32 own, Color32 gradient) =>
        new(Times(own.R, gradient.R), Times(own.G, gradient.G), Times(own.B, gradient.B), Times(own.A, gradient.A));

    private static Color32 ApplyAdditive(Color32 own, Color32 gradient) =>
        new(Plus(own.R, gradient.R), Plus(own.G, gradient.G), Plus(own.B, gradient.B), Times(own.A, gradient.A));

    /// <summary>
    /// The product is an int, so it can't overflow, and the division rounds down: 128 times 128
    /// gives 64. White, at 255, leaves the other value unchanged.
    /// </summary>
    private static byte Times(byte a, byte b) => (byte)(a * b / byte.MaxValue);

    /// <summary>
    /// The sum is an int and stops at 255 instead of wrapping: 200 plus 100 gives 255, not 44.
    /// </summary>
    private static byte Plus(byte a, byte b) => byte.CreateSaturating(a + b);

    private static Color32 Lerp(Color32 from, Color32 to, float t) =>
        new(Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    /// <summary>
    /// The difference may be negative, as it is taken in int. The cast drops the fraction, so
    /// halfway from 0 to 255 is 127. The result fits a byte as long as t is between 0 and 1.
    /// </summary>
    private static byte Lerp(byte from, byte to, float t) => (byte)(from + ((to - from) * t));
}
