using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Game.Tests.Hud;

/// <summary>What a part of the HUD draws, rather than the room that its layout keeps.</summary>
internal static class DrawnBox
{
    public static Rect Of(SceneObject part) => part.FindAllInChildren<Graphic>()
        .Where(graphic => graphic.Enabled && graphic.Color.A > 0f && graphic is not Label { Text.Length: 0 })
        .Select(graphic => graphic.SceneObject.Rect.WorldBounds)
        .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
