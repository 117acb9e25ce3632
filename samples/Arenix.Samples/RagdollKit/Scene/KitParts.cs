using Arenix.Engine.Graphics;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>The scene's sorting orders, and its pictures.</summary>
internal static class KitParts
{
    // Splats are at 5: over the room, and under all that moves.
    public const int BackdropOrder = -10;
    public const int RoomOrder = 0;
    public const int PropsOrder = 10;
    public const int BodiesOrder = 20;
    public const int ItemsOrder = 30;
    public const int EffectsOrder = 40;

    public static Sprite Sprite(string name) => Runtime.Current.Sprites[name];

    public static SpriteRenderer AddSprite(this SceneObject sceneObject, string name, int order) =>
        sceneObject.Add(new SpriteRenderer(Sprite(name)) { SortingOrder = order });
}
