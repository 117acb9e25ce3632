using Arenix.Engine.UI;
using Arenix.Game.Shell;

namespace Arenix.Game.Units;

/// <summary>The number that floats up from an enemy that is hit.</summary>
internal static class DamageText
{
    private const float DURATION = 1f;
    private const float Rise = 0.75f;

    public static void Show(GameObjectPool pool, Vector2 position, float damage)
    {
        SceneObject item = pool.GetItem();
        item.Transform.Position = position;
        if (item.FindInChildren<Label>() is not { } label)
        {
            return;
        }

        label.Color = label.Color.WithAlpha(1f);
        label.ShowNumber((long)damage);

        // The label runs its own tweens, because a killed enemy is gone before its last number.
        Vector2 top = item.Transform.LocalPosition + new Vector2(0f, Rise);
        label.Animate().MoveLocal(item.Transform, top, DURATION, Ease.OutQuad).Then(item.Destroy);
        label.Animate().Fade(label, 0f, DURATION, Ease.InQuad);
    }
}
