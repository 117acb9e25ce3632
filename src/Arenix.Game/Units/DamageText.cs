using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Shell;

namespace Arenix.Game.Units;

/// <summary>
/// The number that floats up from an enemy that is hit. A crowd takes dozens of hits a second, so it goes back to its pool
/// and moves without a tween.
/// </summary>
public sealed class DamageText(Label label) : Component
{
    private const float DURATION = 1f;
    private const float Rise = 0.75f;

    // A number takes the first place of these rows and columns, nearest first, that keeps the boxes' gap to
    // every number shown, for as long as both are shown.
    private const int Rows = 6;
    private static readonly float[] Columns = [0f, -1f, 1f];

    private readonly Label _label = label;

    private GameObjectPool _pool = null!;
    private ScreenBoxes? _boxes;
    private Vector2 _start;
    private double _shownAt;

    private double EndsAt => _shownAt + DURATION;

    public static void Show(GameObjectPool pool, Vector2 position, float damage) =>
        pool.GetItem().Get<DamageText>().Begin(pool, position, damage);

    protected override void OnFrame()
    {
        float progress = Progress(Time.Now);
        if (progress < 1f && !CoversThePlayers(BoxAt(Time.Now)))
        {
            Pose(progress);
        }
        else
        {
            _pool.ReturnItem(SceneObject);
        }
    }

    private void Begin(GameObjectPool pool, Vector2 position, float damage)
    {
        (_pool, _shownAt) = (pool, Time.Now);
        _boxes ??= Scenes.Find<ScreenBoxes>();
        _label.ShowNumber((long)damage);
        if (FreePlace(position) is not { } start)
        {
            // A number that could only be shown over another would make both unreadable.
            _pool.ReturnItem(SceneObject);
            return;
        }

        _start = start;
        Pose(progress: 0f);
    }

    private Vector2? FreePlace(Vector2 position)
    {
        Vector2 size = Around(position).Size;
        Vector2 step = size + new Vector2(BoxGap.Share * size.Y);
        for (int row = 0; row < Rows; row++)
        {
            foreach (float column in Columns)
            {
                _start = position + (new Vector2(column, row) * step);
                if (IsFree())
                {
                    return _start;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether this number, starting now from its place, keeps apart from every other. Under an out-quad rise the height
    /// between two numbers changes at a steady rate while both rise, so it is least at one end of their shared life: now,
    /// or when the older one goes.
    /// </summary>
    private bool IsFree()
    {
        (Rect first, Rect last) = (BoxAt(Time.Now), BoxAt(EndsAt));
        if (CoversThePlayers(new Rect(Vector2.Min(first.Min, last.Min), Vector2.Max(first.Max, last.Max))))
        {
            return false;
        }

        IReadOnlyList<SceneObject> numbers = _pool.SceneObject.Children;
        for (int i = 0; i < numbers.Count; i++)
        {
            if (numbers[i] != SceneObject && numbers[i].IsActive && numbers[i].Find<DamageText>() is { } other
                && !KeepsApart(other, Time.Now, other.EndsAt))
            {
                return false;
            }
        }

        return true;
    }

    private bool KeepsApart(DamageText other, double now, double end)
    {
        (Rect mine, Rect theirs) = (BoxAt(now), other.BoxAt(now));
        if (BoxGap.ApartAcross(mine, theirs))
        {
            return true;
        }

        (Rect mineLater, Rect theirsLater) = (BoxAt(end), other.BoxAt(end));
        bool aboveNow = mine.Center.Y > theirs.Center.Y;
        bool aboveLater = mineLater.Center.Y > theirsLater.Center.Y;
        return aboveNow == aboveLater && BoxGap.ApartUp(mine, theirs) && BoxGap.ApartUp(mineLater, theirsLater);
    }

    /// <summary>
    /// Whether a box of this number comes within the gap of the player's bars and name, which a number over them buries.
    /// The player may still move into a number, so one that does goes.
    /// </summary>
    private bool CoversThePlayers(Rect box) =>
        _boxes?.PlayersOverhead is { } players && Camera.Main is { } camera
        && !BoxGap.Apart(ScreenBoxes.OnScreen(camera, box), players);

    private float Progress(double time) => Math.Clamp((float)(time - _shownAt) / DURATION, 0f, 1f);

    private Rect BoxAt(double time) => Around(PlaceAt(Progress(time)));

    private Vector2 PlaceAt(float progress) => _start + new Vector2(0f, Rise * Ease.OutQuad.Apply(progress));

    private Rect Around(Vector2 position) =>
        Rect.FromCenter(position, new Vector2(_label.PreferredWidth, _label.FontSize) * _label.Transform.WorldScale.X);

    private void Pose(float progress)
    {
        Transform.Position = PlaceAt(progress);
        _label.Color = _label.Color.WithAlpha(1f - Ease.InQuad.Apply(progress));
    }
}
