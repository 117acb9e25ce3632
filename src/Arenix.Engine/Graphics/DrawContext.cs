using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>What a renderer draws with.</summary>
/// <param name="List">Where its triangles go.</param>
/// <param name="WorldToScreen">The camera's transformation; the identity for a renderer in screen space.</param>
/// <param name="VisibleBounds">What lies outside this need not be drawn.</param>
public readonly record struct DrawContext(DrawList List, Matrix3x2 WorldToScreen, Rect VisibleBounds);
