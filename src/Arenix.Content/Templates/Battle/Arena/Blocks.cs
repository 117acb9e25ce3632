using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Shooting;

namespace Arenix.Content.Templates.Battle.Arena;

/// <summary>What the arena is made of: solid boxes, and pictures laid over them.</summary>
internal static class Blocks
{
    extension(SceneObject parent)
    {
        /// <summary>An invisible box that stops bodies, and bullets from both sides. Its scale is its size.</summary>
        public Transform AddSolid(string name, string layer, Rect bounds)
        {
            SceneObject block = parent.AddChild(name, bounds.Center);
            block.Layer = BattleLayers.Layer(layer);
            block.Transform.LocalScale = bounds.Size;
            block.Add(new BoxCollider(Vector2.One));
            block.Add(new LevelShield(isRight: true));
            block.Add(new LevelShield(isRight: false));
            return block.Transform;
        }

        /// <summary>A sprite from the arena's folder, at its own size.</summary>
        public SpriteRenderer AddPicture(string name, Vector2 position, int order = WorldOrder.Terrain) =>
            parent.AddChild(name, position)
                .Add(new SpriteRenderer(Runtime.Current.Sprites[$"arena/{name}"]) { SortingOrder = order });

        /// <summary>Fills a rectangle with whole copies of a sprite, each as near to its own size as fits.</summary>
        public SpriteRenderer AddTiles(string name, Rect bounds, int order = WorldOrder.Terrain)
        {
            SpriteRenderer picture = parent.AddPicture(name, bounds.Center, order);
            Vector2 copies = Vector2.Max(Vector2.One, Vector2.Round(bounds.Size / picture.Sprite!.Size));
            picture.Size = bounds.Size;
            picture.Tiles = ((int)copies.X, (int)copies.Y);
            return picture;
        }
    }
}
