using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Microsoft.Xna.Framework.Graphics;
using Texture = Arenix.Engine.Graphics.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Arenix.Desktop.Rendering;

/// <summary>Draws the engine's draw list, one draw call to a batch.</summary>
internal sealed class DrawListRenderer(GraphicsDevice device) : IDisposable
{
    private readonly TextureCache _textures = new(device);
    private readonly GeometryBuffers _geometry = new(device);
    private readonly SpriteEffect _texturedEffect = new(device);
    private readonly BasicEffect _plainEffect = new(device) { VertexColorEnabled = true };
    private readonly RasterizerState _rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // One mip level is sharper than a blend of two, and a quarter quicker on software OpenGL. The bias picks the level
    // with one to two texels a pixel, which is never blurred by enlarging and which bilinear filtering still covers.
    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
        MaxMipLevel = FileTexture.MipLevels - 1,
    };

    public void Draw(DrawList list)
    {
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        if (list.Batches.IsEmpty)
        {
            return;
        }

        _geometry.Upload(list);
        ApplyState();
        Shading? shading = null;
        foreach (DrawBatch batch in list.Batches)
        {
            if (batch.Shading != shading)
            {
                shading = batch.Shading;
                Apply(batch.Shading);
            }

            device.Textures[0] = _textures.Get(batch.Texture);
            device.ScissorRectangle = ToScissor(batch.Clip);
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
        }
    }

    /// <inheritdoc cref="TextureCache.FollowScene"/>
    public void FollowScene(string? left, string? entered, IEnumerable<Texture> ahead) =>
        _textures.FollowScene(left, entered, ahead);

    public void Dispose()
    {
        _textures.Dispose();
        _geometry.Dispose();
        _texturedEffect.Dispose();
        _plainEffect.Dispose();
        _rasterizer.Dispose();
        _sampler.Dispose();
    }

    private void ApplyState()
    {
        // The engine's screen points count up from the bottom, MonoGame's down from the top.
        Viewport view = device.Viewport;
        _texturedEffect.TransformMatrix = Xna.Matrix.Identity with { M22 = -1f, M42 = view.Height };
        _plainEffect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0f, view.Width, 0f, view.Height, -1f, 1f);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _rasterizer;
        device.SamplerStates[0] = _sampler;
    }

    private void Apply(Shading shading)
    {
        Effect effect = shading == Shading.Textured ? _texturedEffect : _plainEffect;
        effect.CurrentTechnique.Passes[0].Apply();

        // Without blending, software OpenGL skips all that was drawn earlier in the tiles that a triangle covers.
        device.BlendState = shading == Shading.Solid ? BlendState.Opaque : BlendState.AlphaBlend;
    }

    private Xna.Rectangle ToScissor(Rect clip)
    {
        var min = Vector2.Round(clip.Min);
        var max = Vector2.Round(clip.Max);
        return new Xna.Rectangle((int)min.X, device.Viewport.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
