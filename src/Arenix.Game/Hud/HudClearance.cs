using Arenix.Engine.Graphics;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Shifts the camera's goal so that the followed unit's opponents stand clear of the HUD's panels, as far as the followed
/// unit stays well inside the view and the opponent on the screen. The camera's walls have the last word.
/// </summary>
public sealed class HudClearance : Component
{
    // A suit's reach around its origin, from the feet to the name over it, in world units.
    private static readonly Rect UnitReach = new(new Vector2(-1.2f, -2.6f), new Vector2(1.2f, 4.4f));

    // Where the followed unit may be put, as shares of the screen.
    private static readonly Rect FollowedRoom = new(new Vector2(0.2f, 0.25f), new Vector2(0.8f, 0.75f));

    private readonly List<PlayerBehaviour> _units = [];
    private ScreenBoxes _boxes = null!;
    private UnitsHandler _unitsHandler = null!;
    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler, PlayerData playerData) =>
        (_unitsHandler, _playerData) = (unitsHandler, playerData);

    /// <summary>The shift, in world units, of a camera that is to stand at <paramref name="goal"/>.</summary>
    public Vector2 Shift(Camera camera, Vector2 goal, UnitBehaviour followed)
    {
        Vector2 shift = Vector2.Zero;
        _unitsHandler.CollectSuited(_units);
        foreach (PlayerBehaviour unit in _units)
        {
            shift += ShiftFor(unit, camera, goal + shift, followed);
        }

        return shift;
    }

    protected override void OnStart() => _boxes = Scenes.Find<ScreenBoxes>()!;

    /// <summary>Where a world point would be seen from a camera at another place.</summary>
    private static Vector2 OnScreen(Camera camera, Vector2 cameraAt, Vector2 world) =>
        ((world - cameraAt) * camera.PixelsPerUnit) + camera.PixelRect.Center;

    private Vector2 ShiftFor(PlayerBehaviour unit, Camera camera, Vector2 goal, UnitBehaviour followed)
    {
        if (unit.UnitBehaviour.IsDied
            || !unit.UnitBehaviour.UnitType.Opposes(followed.UnitType, _playerData.BattleMode))
        {
            return Vector2.Zero;
        }

        Vector2 origin = unit.Transform.Position;
        Rect seen = new(OnScreen(camera, goal, origin + UnitReach.Min), OnScreen(camera, goal, origin + UnitReach.Max));
        IReadOnlyList<Rect> panels = _boxes.Panels;
        for (int i = 0; i < panels.Count; i++)
        {
            if (panels[i].Overlaps(seen))
            {
                return Clearing(camera, goal, followed, seen, panels[i]);
            }
        }

        return Vector2.Zero;
    }

    /// <summary>The smallest of the four moves that clears the panel and keeps both units where they belong.</summary>
    private static Vector2 Clearing(Camera camera, Vector2 goal, UnitBehaviour followed, Rect seen, Rect hud)
    {
        float perPixel = 1f / camera.PixelsPerUnit;
        Span<Vector2> moves =
        [
            new((seen.Max.X - hud.Min.X) * perPixel, 0f),
            new((seen.Min.X - hud.Max.X) * perPixel, 0f),
            new(0f, (seen.Max.Y - hud.Min.Y) * perPixel),
            new(0f, (seen.Min.Y - hud.Max.Y) * perPixel),
        ];
        Rect screen = camera.PixelRect;
        Rect room = new(screen.PointAt(FollowedRoom.Min), screen.PointAt(FollowedRoom.Max));
        Vector2 best = Vector2.Zero;
        foreach (Vector2 move in moves)
        {
            Vector2 pixels = move * camera.PixelsPerUnit;
            bool keepsOpponent = screen.Contains(seen.Center - pixels);
            bool keepsFollowed = room.Contains(OnScreen(camera, goal + move, followed.Transform.Position));
            if (keepsOpponent && keepsFollowed && (best == Vector2.Zero || move.LengthSquared() < best.LengthSquared()))
            {
                best = move;
            }
        }

        return best;
    }
}
