using Arenix.Engine.Graphics;

namespace Arenix.Content.Templates.Battle.Arena;

/// <summary>
/// Keeps a picture a little larger than the view, and slides it by that margin as the camera crosses the arena.
/// </summary>
internal sealed class Backdrop(SpriteRenderer picture, Camera camera) : Component
{
    private const float Oversize = 1.16f;

    // Kept spare on every side for when the camera shakes.
    private static readonly Vector2 Reserve = new(0.6f);

    protected override void OnLateFrame()
    {
        Vector2 natural = picture.Sprite!.Size;
        Vector2 toCover = camera.ViewSize / natural;
        Vector2 size = natural * MathF.Max(toCover.X, toCover.Y) * Oversize;
        Vector2 margin = ((size - camera.ViewSize) / 2f) - Reserve;
        Vector2 across = (camera.Transform.Position - ArenaLayout.Inside.Center) / (ArenaLayout.Inside.Size / 2f);

        picture.Size = size;
        Transform.Position = camera.Transform.Position - (margin * Vector2.Clamp(across, -Vector2.One, Vector2.One));
    }
}
