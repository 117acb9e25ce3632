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

    private readonly Label _label = label;

    private GameObjectPool _pool = null!;
    private Vector2 _start;
    private double _shownAt;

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
        (_pool, _start, _shownAt) = (pool, position, Time.Now);
        _label.ShowNumber((long)damage);
        Pose(progress: 0f);
    }

    private void Pose(float progress)
    {
        Transform.Position = _start + new Vector2(0f, Rise * Ease.OutQuad.Apply(progress));
        _label.Color = _label.Color.WithAlpha(1f - Ease.InQuad.Apply(progress));
    }
}
