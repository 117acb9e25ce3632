/*
 * Builds the scenery under one root, as pictures and lines without colliders. The sorting orders
 * stack it from back to front: backdrop, cables, passing traffic, signs, girder. The backdrop and
 * rigging are built at once, while lifts and drones are handed to a generator as templates, each
 * call of which makes a new object.
 */
using Arenix.Engine.Graphics;
using Arenix.Game.Arena;
using Arenix.Game.Hud;
using Arenix.Game.Shell.Tools;

namespace Arenix.Content.Templates.Battle.Arena;

/// <summary>
/// What lies behind the fight and takes no part in it: the backdrop, the roof's rigging, and passing lifts and drones.
/// </summary>
public static class Scenery
{
    private const float ShaftX = 39f;
    private const float SignX = 22f;
    private const float GirderHeight = 3f;

    // Enough traffic for the longest battle is stacked above the ceiling, and sinks through the arena.
    private const int Lifts = 24;
    private const float LiftGap = 30f;
    private const int Drones = 32;
    private const float DroneGap = 44f;

    private static readonly Color Dusk = new(0.8f, 0.8f, 0.88f);
    private static readonly Color Haze = new(0.6f, 0.62f, 0.8f);
    private static readonly Color CableColor = Color.FromRgb(0x141A3C);

    private static Rect Inside => ArenaLayout.Inside;

    /// <summary>Add it after the camera, so that the backdrop follows the camera's move of the same frame.</summary>
    public static void AddScenery(this SceneBuilder scene, Camera camera)
    {
        SceneObject root = scene.Add("Scenery");
        SceneObject backdrop = root.AddChild("Backdrop");
        SpriteRenderer picture = backdrop.Add(
            new SpriteRenderer(Runtime.Current.Sprites["backgrounds/dojo"]) { Color = Dusk, SortingOrder = WorldOrder.Backdrop });
        backdrop.Add(new MissionBackgroundView(picture));
        // Backdrop reads the picture's sprite and the camera in each late frame, so a sprite that
        // is exchanged later is fitted to the view again. The picture must have a sprite by then.
        backdrop.Add(new Backdrop(picture, camera));

        AddRigging(root.AddChild("Rigging"));
        AddTraffic(root.AddChild("Lifts"), [() => Lift(-ShaftX), () => Lift(ShaftX)], Lifts, LiftGap);
        AddTraffic(
            root.AddChild("Drones"), [() => Drone(-21f), () => Drone(-8f), () => Drone(12f), () => Drone(28f)], Drones, DroneGap);
    }

    private static void AddRigging(SceneObject rigging)
    {
        // The girder hangs flush under the ceiling: with the ceiling at 28 it fills 25 to 28, and
        // the signs are placed at 23.6.
        var girder = new Rect(Inside.Min.X, Inside.Max.Y - GirderHeight, Inside.Width, GirderHeight);
        rigging.AddTiles("scenery_girder", girder, WorldOrder.Scenery + 2).Color = Haze;
        // The arena is centred on x = 0, so changing the sign of x is enough to mirror a place to
        // the other side.
        foreach (float side in (float[])[-1f, 1f])
        {
            rigging.AddPicture("scenery_sign", new Vector2(side * SignX, girder.Min.Y - 1.4f), WorldOrder.Scenery + 1);
            // The cable shares its x with the lifts and is sorted one step behind them, so a lift
            // passes in front of it.
            rigging.AddChild("Cable", new Vector2(side * ShaftX, Inside.Center.Y)).Add(new LineRenderer(null, width: 0.16f)
            {
                Color = CableColor,
                SortingOrder = WorldOrder.Scenery - 1,
            }).SetPoints(new Vector2(side * ShaftX, Inside.Min.Y), new Vector2(side * ShaftX, Inside.Max.Y));
        }
    }

    /// <summary>
    /// The start lies count - 1 gaps above the arena's centre, which is the length of a whole
    /// stack: 690 for 24 lifts at 30, and 1364 for 32 drones at 44. Raising a count or a gap
    /// therefore moves the start up with it.
    /// </summary>
    private static void AddTraffic(SceneObject lane, Template[] patterns, int count, float gap) =>
        lane.Add(new ObstaclesPatternGenerator(patterns, count, startPosY: Inside.Center.Y + ((count - 1) * gap), gap));

    private static SceneObject Lift(float x) => Passing("scenery_lift", x, new MovingPlatformBehaviour());

    private static SceneObject Drone(float x) => Passing("scenery_drone", x, new ScrollingBackground());

    /// <summary>
    /// The motion sits on the pattern's root and the picture on a child at height 0, so the root
    /// alone sets the height, while x is fixed by the lane.
    /// </summary>
    private static SceneObject Passing(string sprite, float x, Component motion)
    {
        var pattern = new SceneObject("Traffic");
        pattern.AddPicture(sprite, new Vector2(x, 0f), WorldOrder.Scenery).Color = Haze;
        pattern.Add(motion);
        return pattern;
    }
}
