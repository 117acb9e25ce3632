using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Graphics;

/// <summary>An upright rectangle around its object, inside which masked sprites show. It draws nothing itself.</summary>
public sealed class SpriteMask(Vector2 size) : Component
{
    internal Rect WorldBounds => Rect.FromCenter(Vector2.Zero, size).Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Runtime.Current.Rendering.Masks.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Masks.Remove(this);
}
