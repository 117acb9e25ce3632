using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Moves each unit's bars, with the name and marker among their children, to the nearest place on the screen that keeps
/// the gap of <see cref="BoxGap"/> to the HUD's drawn panels and to the overheads placed before it. The player's go
/// first and stay off the other units' bodies, so nothing of another unit covers them; the rest go up over what is in
/// their way, or aside where that would put them nearer another unit's name than their own unit. Bars that find no such
/// place are not drawn until they do, since bars read as another unit's mislead more than missing ones. While a unit is
/// in sight its bars stay on the screen.
/// </summary>
public sealed class BarStacking : Component
{
    private const float ShiftPerSecond = 12f;

    // A move that ends exactly at the gap would fail the gap's own test by a rounding error, in pixels.
    private const float Slack = 0.5f;

    // A suit's body around its origin, from the feet to the head, in world units.
    private static readonly Rect Body = new(new Vector2(-1.1f, -2.4f), new Vector2(1.1f, 2f));

    private readonly List<(RectTransform Bars, UnitBehaviour Unit, CanvasGroup Shown)> _stacks = [];
    private readonly List<(int Index, Rect Bounds)> _order = [];
    private readonly List<Rect> _bodies = [];
    private readonly List<Rect> _names = [];
    private readonly List<(Rect Bars, float FromOwn)> _movedBars = [];
    private readonly List<Vector2> _moves = [];
    private readonly Comparison<(int Index, Rect Bounds)> _byRank;
    private readonly Comparison<Vector2> _byLength = static (a, b) => Nearness(a).CompareTo(Nearness(b));
    private ScreenBoxes _boxes = null!;
    private Rect _screen;

    public BarStacking() => _byRank = (a, b) => Rank(a).CompareTo(Rank(b));

    /// <summary>Takes a unit's bars: a rectangle whose direct children are the rest of what hovers over it.</summary>
    public void Add(RectTransform bars, UnitBehaviour unit) =>
        _stacks.Add((bars, unit, bars.SceneObject.Add(new CanvasGroup { BlocksRaycasts = false })));

    protected override void OnStart() => _boxes = Scenes.Find<ScreenBoxes>()!;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        _boxes.Begin();
        _stacks.RemoveAll(static stack => !stack.Bars.SceneObject.Exists());
        _order.Clear();
        _bodies.Clear();
        _names.Clear();
        _movedBars.Clear();
        _screen = camera.PixelRect;
        for (int i = 0; i < _stacks.Count; i++)
        {
            if (_stacks[i].Bars.SceneObject.IsActiveInHierarchy)
            {
                _order.Add((i, ScreenBoxes.OnScreen(camera, Unshifted(_stacks[i].Bars))));
            }
        }

        CollectBodies(camera);

        _order.Sort(_byRank);
        foreach ((int index, Rect bounds) in _order)
        {
            (RectTransform bars, UnitBehaviour unit, CanvasGroup shown) = _stacks[index];
            var rest = new RestingOverhead(bounds, BarsAtRest(camera, bars), NameOf(bars), TrunkOf(camera, unit));
            Rect? drawn = Place(camera, bars, rest, unit.IsPlayer);
            shown.Alpha = drawn is null ? 0f : 1f;
            if (drawn is { } place)
            {
                _boxes.Claim(place, unit.IsPlayer);
                Note(rest, place.Min - bounds.Min);
            }
        }
    }

    /// <summary>Keeps what later overheads are measured against: the names, and moved bars with how far their unit stands.</summary>
    private void Note(RestingOverhead rest, Vector2 shift)
    {
        if (rest.Name is { } name)
        {
            _names.Add(Shifted(name, shift));
        }

        if (shift.Length() > Slack)
        {
            Rect bars = Shifted(rest.Bars, shift);
            _movedBars.Add((bars, Apart(bars, rest.Trunk)));
        }
    }

    /// <summary>
    /// The bodies of the other units, on which the player's overhead would read as theirs. One that stands a little higher
    /// than the player reaches its bars with its head; one at the same height is clear of them already.
    /// </summary>
    private void CollectBodies(Camera camera)
    {
        foreach ((RectTransform bars, UnitBehaviour unit, _) in _stacks)
        {
            if (!unit.IsPlayer && bars.SceneObject.IsActiveInHierarchy)
            {
                _bodies.Add(BodyOf(camera, unit));
            }
        }
    }

    /// <summary>
    /// What bars are read by as their unit's: the trunk that bullets strike, as its limbs may reach out to a neighbour.
    /// </summary>
    private static Rect TrunkOf(Camera camera, UnitBehaviour unit) =>
        unit.PlayerBehaviour?.ShootingTarget.SceneObject.Find<Collider>() is { } hitBox
            ? ScreenBoxes.OnScreen(camera, hitBox.Bounds)
            : BodyOf(camera, unit);

    private static Rect BodyOf(Camera camera, UnitBehaviour unit)
    {
        Vector2 origin = unit.Transform.Position;
        return ScreenBoxes.OnScreen(camera, new Rect(origin + Body.Min, origin + Body.Max));
    }

    private (bool, float) Rank((int Index, Rect Bounds) entry) => (!_stacks[entry.Index].Unit.IsPlayer, entry.Bounds.Min.Y);

    /// <summary>Moves the bars toward their place, in screen pixels, and answers where they are drawn; none if nowhere.</summary>
    private Rect? Place(Camera camera, RectTransform bars, RestingOverhead rest, bool isPlayers)
    {
        Rect bounds = rest.Bounds;
        if (Goal(rest, isPlayers) is not { } goal)
        {
            return null;
        }

        float toLocal = 1f / (camera.PixelsPerUnit * ParentScale(bars));
        Vector2 now = bars.AnchoredPosition;
        float step = ShiftPerSecond * camera.PixelsPerUnit * toLocal * Time.UnscaledDelta;
        Vector2 moved = new(
            Scalar.MoveTowards(now.X, goal.X * toLocal, step), Scalar.MoveTowards(now.Y, goal.Y * toLocal, step));

        // On the way, they would pass over what they make room for, or by another unit's name.
        Rect drawn = Shifted(bounds, moved / toLocal);
        if (!IsFree(drawn, isPlayers) || !ReadsAsItsOwn(rest, moved / toLocal))
        {
            (moved, drawn) = (goal * toLocal, Shifted(bounds, goal));
        }

        bars.AnchoredPosition = moved;
        return drawn;
    }

    /// <summary>
    /// The shortest move, in screen pixels, to a free place on the screen that reads as the unit's own; none where there is
    /// none, but for the player's bars, which take the nearest free place, or else stay. Each move takes the
    /// box just past one thing in its way, or in from an edge of the screen, and then past one more, as under a panel and
    /// off a body at once. Only the bars of a unit out of sight may stay at rest off the screen, with their unit.
    /// </summary>
    private Vector2? Goal(RestingOverhead rest, bool isPlayers)
    {
        Rect bounds = rest.Bounds;
        bool mayHangOff = !_screen.Overlaps(rest.Trunk);
        _moves.Clear();
        AddMoves(bounds, Vector2.Zero, isPlayers);
        Vector2 inward = IntoTheScreen(bounds);
        if (inward != Vector2.Zero)
        {
            _moves.Add(inward);
        }

        for (int i = 0, firsts = _moves.Count; i < firsts; i++)
        {
            AddMoves(bounds, _moves[i], isPlayers);
        }

        _moves.Sort(_byLength);
        Vector2? nearestFree = null;
        foreach (Vector2 move in _moves)
        {
            Rect place = Shifted(bounds, move);
            if (!IsFree(place, isPlayers) || (!IsOnTheScreen(place) && !(mayHangOff && move == Vector2.Zero)))
            {
                continue;
            }

            if (ReadsAsItsOwn(rest, move))
            {
                return move;
            }

            nearestFree ??= move;
        }

        return isPlayers ? nearestFree ?? Vector2.Zero : null;
    }

    private void AddMoves(Rect bounds, Vector2 from, bool isPlayers)
    {
        Rect box = Shifted(bounds, from);
        if (from == Vector2.Zero)
        {
            _moves.Add(from);
        }

        AddMoves(box, from, _boxes.Panels, up: null, down: null);
        AddMoves(box, from, isPlayers ? _bodies : _boxes.Claims, up: !isPlayers, down: isPlayers);
    }

    /// <summary>The moves that take the box just past each of the others in its way: aside, and up or down where asked.</summary>
    /// <remarks>Past a panel, only toward the screen's middle, since the panels stand along its edges.</remarks>
    private void AddMoves(Rect box, Vector2 from, IReadOnlyList<Rect> others, bool? up, bool? down)
    {
        for (int i = 0; i < others.Count; i++)
        {
            Rect other = others[i];
            bool low = other.Center.Y < _screen.Center.Y;
            bool isBody = others == _bodies;
            if (isBody ? !other.Overlaps(box) : BoxGap.Apart(box, other))
            {
                continue;
            }

            float gap = (isBody ? 0f : BoxGap.Between(box, other)) + Slack;
            _moves.Add(from + new Vector2(other.Max.X + gap - box.Min.X, 0f));
            _moves.Add(from + new Vector2(other.Min.X - gap - box.Max.X, 0f));
            (float over, float under) = (other.Max.Y + gap - box.Min.Y, other.Min.Y - gap - box.Max.Y);
            if ((up ?? low) && over > 0f)
            {
                _moves.Add(from + new Vector2(0f, over));
            }

            if ((down ?? !low) && under < 0f)
            {
                _moves.Add(from + new Vector2(0f, under));
            }
        }
    }

    /// <summary>The shortest move that takes the box in past every edge of the screen that it crosses.</summary>
    private Vector2 IntoTheScreen(Rect box)
    {
        Vector2 low = _screen.Min + new Vector2(Slack) - box.Min;
        Vector2 high = _screen.Max - new Vector2(Slack) - box.Max;
        return Vector2.Max(Vector2.Min(Vector2.Zero, high), low);
    }

    private bool IsFree(Rect place, bool isPlayers) => _boxes.IsFree(place) && (!isPlayers || IsOffTheBodies(place));

    private bool IsOnTheScreen(Rect place) => _screen.Contains(place.Min) && _screen.Contains(place.Max);

    private bool IsOffTheBodies(Rect place)
    {
        foreach (Rect body in _bodies)
        {
            if (body.Overlaps(place))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Moved bars that stand as near another unit's name as their own unit's trunk read as that unit's: so neither may
    /// these bars stand so by a name placed before, nor this name so by bars moved before.
    /// </summary>
    private bool ReadsAsItsOwn(RestingOverhead rest, Vector2 move)
    {
        if (move.Length() > Slack)
        {
            Rect bars = Shifted(rest.Bars, move);
            float fromOwn = Apart(bars, rest.Trunk);
            foreach (Rect name in _names)
            {
                if (Apart(bars, name) <= fromOwn)
                {
                    return false;
                }
            }
        }

        if (rest.Name is { } resting)
        {
            Rect name = Shifted(resting, move);
            foreach ((Rect bars, float fromOwn) in _movedBars)
            {
                if (Apart(bars, name) <= fromOwn)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>How far apart two boxes stand at their nearest points, 0 where they meet.</summary>
    private static float Apart(Rect a, Rect b) => Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();

    /// <summary>
    /// The shorter move first, to a tenth of a pixel; of two as long, as for two units at one point, the one to the left,
    /// so that the one placed first goes left and the other keeps the right, in every frame.
    /// </summary>
    private static (float, float) Nearness(Vector2 move) => (MathF.Round(move.Length() * 10f), move.X);

    private static Rect Shifted(Rect box, Vector2 shift) => new(box.Min + shift, box.Max + shift);

    private static float ParentScale(RectTransform bars) => bars.SceneObject.Parent!.Transform.WorldScale.Y;

    /// <summary>The hit-point bar alone, which the rest hangs from, where it stands without a shift, on the screen.</summary>
    private static Rect BarsAtRest(Camera camera, RectTransform bars)
    {
        Rect box = bars.WorldBounds;
        Vector2 rest = Rest(bars);
        return ScreenBoxes.OnScreen(camera, new Rect(box.Min + rest, box.Max + rest));
    }

    /// <summary>The name shown among the bars, where it stands without a shift, on the screen.</summary>
    private static Rect? NameOf(RectTransform bars)
    {
        IReadOnlyList<SceneObject> children = bars.SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (IsShown(children[i]) && children[i].Find<Graphic>() is Label && Camera.Main is { } camera)
            {
                Vector2 rest = Rest(bars);
                Rect name = Drawn(children[i]);
                return ScreenBoxes.OnScreen(camera, new Rect(name.Min + rest, name.Max + rest));
            }
        }

        return null;
    }

    /// <summary>
    /// The bars and whatever shows among their children, in world units, where they would be without a shift: the bars
    /// rest at the centre of their canvas.
    /// </summary>
    private static Rect Unshifted(RectTransform bars)
    {
        Rect bounds = bars.WorldBounds;

        // By index, since a foreach over the read-only list would box its enumerator every frame.
        IReadOnlyList<SceneObject> children = bars.SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (IsShown(children[i]))
            {
                Rect part = Drawn(children[i]);
                bounds = new Rect(Vector2.Min(bounds.Min, part.Min), Vector2.Max(bounds.Max, part.Max));
            }
        }

        Vector2 rest = Rest(bars);
        return new Rect(bounds.Min + rest, bounds.Max + rest);
    }

    /// <summary>Laid out at the end of the last frame, so only the shape is taken from the layout; the canvas gives the place.</summary>
    private static Vector2 Rest(RectTransform bars) => bars.SceneObject.Parent!.Transform.Position - bars.WorldBounds.Center;

    /// <summary>
    /// A name's box is as wide as the longest name may be, but only its text takes room: a short one such as "You" left
    /// the units beside it lifted high over their heads.
    /// </summary>
    private static Rect Drawn(SceneObject part)
    {
        Rect box = part.Rect.WorldBounds;
        if (part.Find<Graphic>() is not Label label)
        {
            return box;
        }

        float halfWidth = MathF.Min(label.PreferredWidth * part.Transform.WorldScale.X, box.Size.X) / 2f;
        return new Rect(new Vector2(box.Center.X - halfWidth, box.Min.Y), new Vector2(box.Center.X + halfWidth, box.Max.Y));
    }

    private static bool IsShown(SceneObject part) => part.IsActive && part.Find<Graphic>() switch
    {
        Label label => label.Enabled && label.Text.Length > 0,
        Graphic graphic => graphic.Enabled,
        null => true,
    };
}
