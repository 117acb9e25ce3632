using Arenix.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Texture = Arenix.Engine.Graphics.Texture;

namespace Arenix.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of the engine's textures, each made when it is first drawn. A page read from a file is
/// kept while the scene in use drew it when it last ran, so that what the card holds follows the screens in use, not
/// every screen of the session.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int BytesPerTexel = 4;

    private readonly Dictionary<Texture, Texture2D> _copies = [];
    private readonly HashSet<Texture> _drawnInScene = [];

    // By scene name: the file pages that its last run drew, which is what it can be expected to draw when it comes again.
    private readonly Dictionary<string, HashSet<FileTexture>> _drawnByScene = [];

    // Pages pass through here a strip at a time, so that none is ever in memory twice.
    private readonly byte[] _strip = new byte[1 << 20];

    public Texture2D Get(Texture texture)
    {
        Texture2D copy = Copy(texture);
        if (texture is MemoryTexture { ChangedRows: { } rows } painted)
        {
            UploadRows(painted, rows, copy);
        }

        _drawnInScene.Add(texture);
        return copy;
    }

    /// <summary>
    /// Called as a scene starts, behind the loading screen. The file pages that this scene drew the last time it ran
    /// are kept, or read ahead, and so are those that it says it may draw, such as its popups'; so no popup reads one
    /// in the middle of a frame. The rest are let go, and read again if a later scene draws them. A scene that has not
    /// run before keeps what the one before drew. Pages that the engine paints keep their copies, as only their changes
    /// are ever sent.
    /// </summary>
    public void FollowScene(string? left, string? entered, IEnumerable<Texture> ahead)
    {
        HashSet<FileTexture> drawn = [.. _drawnInScene.OfType<FileTexture>()];
        if (left is not null)
        {
            _drawnByScene[left] = drawn;
        }

        HashSet<FileTexture> wanted =
            [.. entered is not null && _drawnByScene.TryGetValue(entered, out var last) ? last : drawn, .. ahead.OfType<FileTexture>()];

        // A dictionary may lose entries while it is walked.
        foreach ((Texture texture, Texture2D copy) in _copies)
        {
            if (texture is FileTexture page && !wanted.Contains(page))
            {
                Release(texture, copy);
            }
        }

        foreach (FileTexture page in wanted)
        {
            _ = Copy(page);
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

    private Texture2D Copy(Texture texture)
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

        return copy;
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
        GraphicsMemory.PagesRead++;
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
