using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>A run of the draw list's indices that share a texture, a clip rectangle and a shading: one draw call.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, Shading Shading, int FirstIndex, int IndexCount);
