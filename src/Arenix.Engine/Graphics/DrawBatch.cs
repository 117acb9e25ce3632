using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>A run of the draw list's indices that share a texture and a clip rectangle: one draw call.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstIndex, int IndexCount);
