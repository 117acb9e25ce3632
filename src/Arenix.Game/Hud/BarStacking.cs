using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Lifts the bars of units that stand close, so that each unit's bars stay apart from the others' rather than run into one
/// strip. The player's stay where they are, unless that would run them into a HUD panel over them, and the rest go up, the
/// lowest first, to the first place that is free.
/// </summary>
public sealed class BarStacking : Component
{
    private const float Gap = 0.2f;
    private const float ShiftPerSecond = 12f;

    private readonly List<(RectTransform Bars, UnitBehaviour Unit)> _stacks = [];
    private readonly List<(int Index, Rect Bounds)> _order = [];
    private readonly List<Rect> _placed = [];
    private readonly List<RectTransform> _panels = [];
    private readonly Comparison<(int Index, Rect Bounds)> _byRank;

    public BarStacking() => _byRank = (a, b) => Rank(a).CompareTo(Rank(b));

    /// <summary>Takes a unit's bars: a rectangle whose direct children are the rest of what hovers over it.</summary>
    public void Add(RectTransform bars, UnitBehaviour unit) => _stacks.Add((bars, unit));

    protected override void OnStart()
    {
        foreach (SeeThrough panel in Scenes.FindAll<SeeThrough>(includeInactive: true))
        {
            _panels.Add(panel.SceneObject.Rect);
        }
    }

    protected override void OnLateFrame()
    {
        _stacks.RemoveAll(static stack => !stack.Bars.SceneObject.Exists());
        _order.Clear();
        for (int i = 0; i < _stacks.Count; i++)
        {
            if (_stacks[i].Bars.SceneObject.IsActiveInHierarchy)
            {
                _order.Add((i, Unshifted(_stacks[i].Bars)));
            }
        }

        _order.Sort(_byRank);
        _placed.Clear();
        foreach ((int index, Rect bounds) in _order)
        {
            Place(_stacks[index].Bars, bounds, _stacks[index].Unit.IsPlayer ? BelowThePanels(bounds) : 0f);
        }
    }

    private (bool, float) Rank((int Index, Rect Bounds) entry) => (!_stacks[entry.Index].Unit.IsPlayer, entry.Bounds.Min.Y);

    private void Place(RectTransform bars, Rect bounds, float lift)
    {
        for (int pass = 0; pass <= _placed.Count; pass++)
        {
            var lifted = new Rect(bounds.Min + new Vector2(0f, lift), bounds.Max + new Vector2(0f, lift));
            int blocker = BlockerOf(lifted);
            if (blocker < 0)
            {
                _placed.Add(lifted);
                break;
            }

            lift = _placed[blocker].Max.Y + Gap - bounds.Min.Y;
        }

        float scale = ParentScale(bars);
        float goal = lift / scale;
        float shift = Scalar.MoveTowards(bars.AnchoredPosition.Y, goal, ShiftPerSecond / scale * Time.UnscaledDelta);
        bars.AnchoredPosition = bars.AnchoredPosition with { Y = shift };
    }

    /// <summary>
    /// How far to lower bars, in world units, so that they stay under the HUD's panels over them: near the top of the view
    /// the name ran into the clock and the level bar.
    /// </summary>
    private float BelowThePanels(Rect bounds)
    {
        if (Camera.Main is not { } camera)
        {
            return 0f;
        }

        Rect seen = new(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        float drop = 0f;
        foreach (RectTransform panel in _panels)
        {
            Rect hud = panel.WorldBounds;
            bool over = hud.Min.X < seen.Max.X && hud.Max.X > seen.Min.X && hud.Max.Y > seen.Max.Y;
            if (panel.SceneObject.IsActiveInHierarchy && over)
            {
                drop = MathF.Max(drop, seen.Max.Y - hud.Min.Y);
            }
        }

        return -drop / camera.PixelsPerUnit;
    }

    private int BlockerOf(Rect place)
    {
        for (int i = 0; i < _placed.Count; i++)
        {
            if (Expanded(_placed[i]).Overlaps(place))
            {
                return i;
            }
        }

        return -1;
    }

    private static Rect Expanded(Rect rect) => new(rect.Min - new Vector2(Gap / 2f), rect.Max + new Vector2(Gap / 2f));

    private static float ParentScale(RectTransform bars) => bars.SceneObject.Parent!.Transform.WorldScale.Y;

    /// <summary>
    /// The bars and whatever shows among their children, in world units, where they would be without a lift: the bars rest at
    /// the centre of their canvas.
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

        // Laid out at the end of the last frame, so only the shape is taken from the layout; the canvas gives the place.
        Vector2 rest = bars.SceneObject.Parent!.Transform.Position - bars.WorldBounds.Center;
        return new Rect(bounds.Min + rest, bounds.Max + rest);
    }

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
