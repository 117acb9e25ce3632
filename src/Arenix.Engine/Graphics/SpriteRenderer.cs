using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>Draws a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, ITinted
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what is behind it instead of covering it.</summary>
    public bool IsGlow { get; set; }

    /// <summary>The size to stretch the sprite to, in local units; with none it has its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How many copies fill the size, side by side and one above another.</summary>
    public (int Columns, int Rows) Tiles { get; set; } = (1, 1);

    /// <summary>Shows the sprite only where it lies inside a <see cref="SpriteMask"/>.</summary>
    public bool IsMasked { get; set; }

    private Rect LocalBounds => Sprite?.BoundsAt(Size ?? Sprite.Size) ?? default;

    protected internal override bool IsVisibleIn(Rect bounds) =>
        Sprite is not null && Color.A > 0f && LocalBounds.Transformed(Transform.LocalToWorld).Overlaps(bounds);

    protected internal override void Draw(in DrawContext context)
    {
        if (IsMasked)
        {
            DrawInsideMasks(context);
        }
        else
        {
            DrawTiles(context);
        }
    }

    private void DrawInsideMasks(in DrawContext context)
    {
        Rect bounds = LocalBounds.Transformed(Transform.LocalToWorld);
        foreach (SpriteMask mask in Runtime.Current.Rendering.Masks)
        {
            if (mask.WorldBounds.Overlaps(bounds))
            {
                context.List.PushClip(mask.WorldBounds.Transformed(context.WorldToScreen));
                DrawTiles(context);
                context.List.PopClip();
            }
        }
    }

    private void DrawTiles(in DrawContext context)
    {
        Matrix3x2 toScreen = Transform.LocalToWorld * context.WorldToScreen;
        Rect bounds = LocalBounds;
        Vector2 tileSize = bounds.Size / new Vector2(Tiles.Columns, Tiles.Rows);
        for (int row = 0; row < Tiles.Rows; row++)
        {
            for (int column = 0; column < Tiles.Columns; column++)
            {
                var cell = new Vector2(column, row);
                var tile = new Rect(bounds.Min + (tileSize * cell), bounds.Min + (tileSize * (cell + Vector2.One)));
                context.List.AddSprite(Sprite, tile, toScreen, new Paint(Color, IsGlow));
            }
        }
    }
}
