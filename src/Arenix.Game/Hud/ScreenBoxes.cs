using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Hud;

/// <summary>
/// Keeps, for each frame, the boxes in screen pixels of what the HUD draws over the arena (its panels and buttons, as far
/// as they are drawn) and of what hovers over the units (bars, names and markers), so that each of those asks one place
/// for room and keeps one gap. The overheads' placing begins each frame's boxes, and the player's claims first.
/// </summary>
public sealed class ScreenBoxes : Component
{
    private readonly List<RectTransform> _panelRoots = [];
    private readonly List<Rect> _panels = [];
    private readonly List<Rect> _claims = [];

    public IReadOnlyList<Rect> Panels => _panels;

    public IReadOnlyList<Rect> Claims => _claims;

    /// <summary>Where the player's bars, name and marker are drawn, once they have been placed.</summary>
    public Rect? PlayersOverhead { get; private set; }

    public void Claim(Rect box, bool isPlayers)
    {
        _claims.Add(box);
        if (isPlayers)
        {
            PlayersOverhead = box;
        }
    }

    /// <summary>Whether a box keeps the gap to every panel and every claim of this frame.</summary>
    public bool IsFree(Rect box) => KeepsApart(box, _panels) && KeepsApart(box, _claims);

    public static bool KeepsApart(Rect box, IReadOnlyList<Rect> others)
    {
        for (int i = 0; i < others.Count; i++)
        {
            if (!BoxGap.Apart(box, others[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A world box seen on the screen.</summary>
    public static Rect OnScreen(Camera camera, Rect world) =>
        new(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

    protected override void OnStart()
    {
        foreach (SeeThrough panel in Scenes.FindAll<SeeThrough>(includeInactive: true))
        {
            _panelRoots.Add(panel.SceneObject.Rect);
        }
    }

    /// <summary>Starts the frame's boxes anew, with the panels as they are drawn now.</summary>
    public void Begin()
    {
        _claims.Clear();
        _panels.Clear();
        PlayersOverhead = null;
        foreach (RectTransform root in _panelRoots)
        {
            if (root.SceneObject.IsActiveInHierarchy && Drawn(root.SceneObject, default) is { Size.X: > 0f } drawn)
            {
                _panels.Add(drawn);
            }
        }
    }

    /// <summary>
    /// What is drawn of a panel: its slots and rows may be larger than what shows in them, as the level bar's slot keeps
    /// room for a message that is seldom there.
    /// </summary>
    private static Rect Drawn(SceneObject part, Rect box)
    {
        if (!part.IsActive || part.Find<CanvasGroup>() is { Alpha: <= 0f })
        {
            return box;
        }

        if (part.Find<Graphic>() is { Enabled: true, Color.A: > 0f } and not Label { Text.Length: 0 })
        {
            box = Union(box, part.Rect.WorldBounds);
        }

        // By index, since a foreach over the read-only list would box its enumerator every frame.
        IReadOnlyList<SceneObject> children = part.Children;
        for (int i = 0; i < children.Count; i++)
        {
            box = Drawn(children[i], box);
        }

        return box;
    }

    private static Rect Union(Rect a, Rect b) => a.Size.X <= 0f
        ? b
        : new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
