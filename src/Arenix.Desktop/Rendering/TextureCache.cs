using Arenix.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Texture = Arenix.Engine.Graphics.Texture;

namespace Arenix.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of the engine's textures, each made when it is first drawn. A page read from a file is
/// let go once a whole scene has passed without drawing it, so that what the card holds follows the screens in use,
/// not every screen of the session.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int BytesPerTexel = 4;

    private readonly Dictionary<Texture, Texture2D> _copies = [];
    private readonly HashSet<Texture> _drawnInScene = [];

    // Pages pass through here a strip at a time, so that none is ever in memory twice.
    private readonly byte[] _strip = new byte[1 << 20];

    public Texture2D Get(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out Texture2D? copy))
        {
            copy = new Texture2D(device, texture.Width, texture.Height, mipmap: texture is FileTexture, SurfaceFormat.Color);
            _copies.Add(texture, copy);
            Count(texture, copy, +1);
            if (texture is FileTexture page)
            {
                UploadFile(page, copy);
            }
        }

        if (texture is MemoryTexture { ChangedRows: { } rows } painted)
        {
            UploadRows(painted, rows, copy);
        }

        _drawnInScene.Add(texture);
        return copy;
    }

    /// <summary>
    /// Called as a scene ends: lets go of the file pages that it never drew, which are read again if a later scene
    /// draws them. Pages that the engine paints keep their copies, as only their changes are ever sent.
    /// </summary>
    public void ReleaseUndrawnPages()
    {
        // A dictionary may lose entries while it is walked.
        foreach ((Texture texture, Texture2D copy) in _copies)
        {
            if (texture is FileTexture && !_drawnInScene.Contains(texture))
            {
                Release(texture, copy);
            }
        }

        _drawnInScene.Clear();
    }

    public void Dispose()
    {
        foreach ((Texture texture, Texture2D copy) in _copies)
        {
            Release(texture, copy);
        }

        _drawnInScene.Clear();
    }

    private void Release(Texture texture, Texture2D copy)
    {
        Count(texture, copy, -1);
        copy.Dispose();
        _copies.Remove(texture);
    }

    private static void Count(Texture texture, Texture2D copy, int sign)
    {
        long bytes = 0;
        for (int level = 0; level < copy.LevelCount; level++)
        {
            bytes += (long)Math.Max(1, texture.Width >> level) * Math.Max(1, texture.Height >> level) * BytesPerTexel;
        }

        GraphicsMemory.Textures += sign;
        GraphicsMemory.TextureBytes += sign * bytes;
        GraphicsMemory.PaintedTextures += texture is MemoryTexture ? sign : 0;
    }

    private static void UploadRows(MemoryTexture texture, Range rows, Texture2D copy)
    {
        (int top, int count) = rows.GetOffsetAndLength(texture.Height);
        int rowBytes = texture.Width * BytesPerTexel;
        if (count > 0)
        {
            copy.SetData(0, new Rectangle(0, top, texture.Width, count), texture.Pixels, top * rowBytes, count * rowBytes);
        }

        texture.MarkUploaded();
    }

    private void UploadFile(FileTexture page, Texture2D copy)
    {
        using Stream texels = page.OpenTexels();
        for (int level = 0; level < FileTexture.MipLevels; level++)
        {
            (int width, int height) = (page.Width >> level, page.Height >> level);
            int rowsPerStrip = _strip.Length / (width * BytesPerTexel);
            for (int top = 0; top < height; top += rowsPerStrip)
            {
                var strip = new Rectangle(0, top, width, Math.Min(rowsPerStrip, height - top));
                int bytes = strip.Width * strip.Height * BytesPerTexel;
                texels.ReadExactly(_strip, 0, bytes);
                copy.SetData(level, strip, _strip, 0, bytes);
            }
        }
    }
}
