using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI;

/// <summary>A sprite, or with none a plain colour, over its rectangle: whole, tiled or partly filled.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => ChangeMesh(ref field, value);
    } = sprite;

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>Repeats the sprite at this size from the lower left corner. A radial fill is never tiled.</summary>
    public Vector2? TileSize
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    public FillMethod FillMethod
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => ChangeMesh(ref field, value > 0f ? MathF.Min(value, 1f) : 0f);
    } = 1f;

    /// <summary>The angle in degrees at which a radial fill begins: 0 is along +x, and 90, the default, is straight up.</summary>
    public float RadialOrigin
    {
        get;
        set => ChangeMesh(ref field, value);
    } = 90f;

    public bool IsClockwise
    {
        get;
        set => ChangeMesh(ref field, value);
    } = true;

    public override Texture? MainTexture => Sprite?.Texture;

    private Rect Uv => Sprite?.Uv ?? default;

    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        Rect rect = PictureRect();
        if (FillMethod == FillMethod.Radial)
        {
            AddSector(mesh, rect);
            return;
        }

        var shown = new Vector2(
            FillMethod == FillMethod.Horizontal ? FillAmount : 1f,
            FillMethod == FillMethod.Vertical ? FillAmount : 1f);
        AddTiles(mesh, rect with { Max = rect.PointAt(shown) }, TileSize ?? rect.Size);
    }

    private Rect PictureRect()
    {
        Rect rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null)
        {
            return rect;
        }

        Vector2 scale = rect.Size / Sprite.Size;
        return Rect.FromCenter(rect.Center, Sprite.Size * MathF.Min(scale.X, scale.Y));
    }

    private void AddTiles(MeshBuilder mesh, Rect area, Vector2 tileSize)
    {
        if (tileSize is not { X: > 0f, Y: > 0f })
        {
            return;
        }

        Vector2 count = area.Size / tileSize;
        for (int row = 0; row < count.Y; row++)
        {
            for (int column = 0; column < count.X; column++)
            {
                var cell = new Vector2(column, row);
                var part = Vector2.Min(count - cell, Vector2.One);
                var tile = new Rect(area.Min + (cell * tileSize), area.Min + ((cell + part) * tileSize));
                mesh.AddQuad(tile, Color32.White, Uv with { Max = Uv.PointAt(part) });
            }
        }
    }

    // A fan of triangles around the centre, split at each corner of the rectangle that the sector passes.
    private void AddSector(MeshBuilder mesh, Rect rect)
    {
        float sweep = FillAmount * 360f;
        float from = Scalar.Repeat(IsClockwise ? RadialOrigin - sweep : RadialOrigin, 360f);
        float end = from + sweep;
        for (float corner = 45f; from < end; corner += 90f)
        {
            float to = MathF.Min(corner, end);
            if (to > from)
            {
                mesh.AddTriangle(VertexAt(rect, Vector2.Zero), VertexAt(rect, EdgePoint(from)), VertexAt(rect, EdgePoint(to)));
                from = to;
            }
        }
    }

    private static Vector2 EdgePoint(float angle)
    {
        var direction = Vector2.FromAngle(angle);
        return direction / (2f * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    private Vertex VertexAt(Rect rect, Vector2 fractionsFromCenter)
    {
        Vector2 fractions = fractionsFromCenter + new Vector2(0.5f);
        return new Vertex(rect.PointAt(fractions), Color32.White, Uv.PointAt(fractions));
    }
}
