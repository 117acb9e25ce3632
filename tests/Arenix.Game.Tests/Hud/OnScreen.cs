using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Hud;

/// <summary>What the player sees of the units and the numbers over them, in screen pixels, measured from what is drawn.</summary>
internal static class OnScreen
{
    /// <summary>Each piece drawn over a unit: its bars, name and marker, a name as wide as its text.</summary>
    public static List<Rect> Overhead(PlayerBehaviour unit) => [.. Shown(BarsOf(unit)).Select(graphic => Seen(TextOrBox(graphic)))];

    /// <summary>Whether the unit's overhead is drawn at all: it is not while it finds no place that reads as its own.</summary>
    public static bool IsShown(PlayerBehaviour unit) => BarsOf(unit).Find<CanvasGroup>() is not { Alpha: <= 0f };

    /// <summary>The hit-point bar, which the rest of the overhead hangs from.</summary>
    public static Rect Bars(PlayerBehaviour unit) => Seen(BarsOf(unit).Rect.WorldBounds);

    /// <summary>How far the bars stand from where they rest, at the middle of the unit's overhead canvas.</summary>
    public static float BarsMoved(PlayerBehaviour unit) =>
        Vector2.Distance(Bars(unit).Center, Camera.Main!.WorldToScreen(BarsOf(unit).Parent!.Transform.Position));

    /// <summary>The unit's name as wide as its text, where one is shown.</summary>
    public static Rect? Name(PlayerBehaviour unit) =>
        Shown(BarsOf(unit)).OfType<Label>().Select(label => Seen(TextOrBox(label))).Cast<Rect?>().FirstOrDefault();

    /// <summary>The unit's body, as its hit box reaches.</summary>
    public static Rect Body(PlayerBehaviour unit) =>
        Seen(unit.SceneObject.FindAllInChildren<Collider>().Single(box => box.SceneObject.Name == "Hit box").Bounds);

    public static List<Rect> DamageNumbers(SceneManager scenes) => [.. scenes.FindAll<DamageText>()
        .Select(number => number.SceneObject.GetInChildren<Label>())
        .Select(label => Seen(Rect.FromCenter(
            label.Transform.Position, new Vector2(label.PreferredWidth, label.FontSize) * label.Transform.WorldScale.X)))];

    private static SceneObject BarsOf(PlayerBehaviour unit) =>
        unit.SceneObject.GetInChildren<HudHp>().SceneObject.FindAllInChildren<Slider>().First().SceneObject;

    private static IEnumerable<Graphic> Shown(SceneObject bars) => bars.Find<CanvasGroup>() is { Alpha: <= 0f }
        ? []
        : bars.FindAllInChildren<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.Color.A > 0f && graphic is not Label { Text.Length: 0 });

    private static Rect TextOrBox(Graphic graphic)
    {
        Rect box = graphic.SceneObject.Rect.WorldBounds;
        return graphic is Label label
            ? Rect.FromCenter(box.Center, new Vector2(label.PreferredWidth * label.Transform.WorldScale.X, box.Size.Y))
            : box;
    }

    private static Rect Seen(Rect world)
    {
        Camera camera = Camera.Main!;
        return new Rect(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }
}
