using Arenix.Engine.UI;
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

    // Numbers that land together take the first free place of these rows and columns, nearest first, so that two never run
    // into one figure such as "125125". A younger number rises faster than the older ones below it, so the gap only grows.
    private const int Rows = 6;
    private const float Gap = 0.15f;
    private static readonly float[] Columns = [0f, -1f, 1f];

    private readonly Label _label = label;

    private GameObjectPool _pool = null!;
    private Vector2 _start;
    private double _shownAt;

    // Where the number is drawn, in world units, around its object's position.
    private Rect Bounds => Around(Transform.Position);

    public static void Show(GameObjectPool pool, Vector2 position, float damage) =>
        pool.GetItem().Get<DamageText>().Begin(pool, position, damage);

    protected override void OnFrame()
    {
        float progress = (float)(Time.Now - _shownAt) / DURATION;
        if (progress < 1f)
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
        _label.ShowNumber((long)damage);
        _start = FreePlace(position);
        Pose(progress: 0f);
    }

    private Vector2 FreePlace(Vector2 position)
    {
        Vector2 size = Bounds.Size + new Vector2(Gap);
        for (int row = 0; row < Rows; row++)
        {
            foreach (float column in Columns)
            {
                Vector2 place = position + (new Vector2(column, row) * size);
                if (!IsTaken(Around(place)))
                {
                    return place;
                }
            }
        }

        return position + new Vector2(0f, Rows * size.Y);
    }

    private bool IsTaken(Rect place)
    {
        IReadOnlyList<SceneObject> numbers = _pool.SceneObject.Children;
        for (int i = 0; i < numbers.Count; i++)
        {
            if (numbers[i] != SceneObject && numbers[i].IsActive && numbers[i].Find<DamageText>() is { } other
                && other.Bounds.Overlaps(place))
            {
                return true;
            }
        }

        return false;
    }

    private Rect Around(Vector2 position) =>
        Rect.FromCenter(position, new Vector2(_label.PreferredWidth, _label.FontSize) * _label.Transform.WorldScale.X);

    private void Pose(float progress)
    {
        Transform.Position = _start + new Vector2(0f, Rise * Ease.OutQuad.Apply(progress));
        _label.Color = _label.Color.WithAlpha(1f - Ease.InQuad.Apply(progress));
    }
}
