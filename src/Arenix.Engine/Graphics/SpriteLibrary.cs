/*
 * Looks sprites up by exact name; for an unknown one the indexer throws and Find returns null.
 * Adding a name twice throws.
 */
namespace Arenix.Engine.Graphics;

/// <summary>Every baked sprite, by name.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    public Sprite this[string name] => Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    public void Add(Sprite sprite) => _sprites.Add(sprite.Name, sprite);
}
