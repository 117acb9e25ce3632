using Arenix.Engine.Graphics;

namespace Arenix.Samples.RagdollKit.Splats;

/// <summary>Makes the sprite renderer on its object a random blot of paint, which shows only on masked surfaces.</summary>
internal sealed class ColorSplat(params Sprite[] sprites) : Component
{
    private const int SortingOrder = 5;

    protected override void OnStart()
    {
        SpriteRenderer spriteRenderer = SceneObject.Get<SpriteRenderer>();
        spriteRenderer.Sprite = Random.Pick(sprites);
        spriteRenderer.IsMasked = true;
        spriteRenderer.SortingOrder = SortingOrder;
        Transform.LocalScale *= Random.Range(0.5f, 1.5f);
        Transform.Rotation = Random.Range(-360f, 360f);
    }
}
