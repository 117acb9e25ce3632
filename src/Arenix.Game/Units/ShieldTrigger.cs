/*
 * Moves enemies that enter the trigger to a layer of their own and puts them back once they are
 * far enough away. OnTriggerEnter starts LetThrough, which switches the layer and lists the enemy;
 * OnFrame and OnDisable restore the listed ones through Release.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;

namespace Arenix.Game.Units;

/// <summary>Lets an enemy that has got inside the shield pass through it, so that it can't be trapped against the unit.</summary>
public sealed class ShieldTrigger : Component, ITriggerListener
{
    private const float ReleaseDistance = 3f;

    private readonly List<SceneObject> _enemiesLayer = [];

    public void OnTriggerEnter(Collider other)
    {
        Log.Info(other.SceneObject.Name);
        if (other.SceneObject.Layer == Physics.Layers[LayerNames.Enemy])
        {
            StartRoutine(LetThrough(other.SceneObject));
        }
    }

    protected override void OnFrame()
    {
        // Runs backwards so that RemoveAt doesn't shift entries still to be visited. Destroyed
        // enemies leave the list here too.
        for (int i = _enemiesLayer.Count - 1; i >= 0; i--)
        {
            SceneObject enemy = _enemiesLayer[i];
            if (!enemy.Exists() || Vector2.Distance(enemy.Transform.Position, Transform.Position) >= ReleaseDistance)
            {
                Release(enemy);
                _enemiesLayer.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// OnFrame no longer watches the distance once this is disabled, so the enemies still listed
    /// get their layer back now.
    /// </summary>
    protected override void OnDisable()
    {
        _enemiesLayer.ForEach(Release);
        _enemiesLayer.Clear();
    }

    private static void Release(SceneObject enemy)
    {
        if (enemy.Exists())
        {
            enemy.Layer = Physics.Layers[LayerNames.Enemy];
        }
    }

    private IEnumerable<Wait> LetThrough(SceneObject enemy)
    {
        yield return Wait.EndOfFrame;
        // The enemy may be destroyed, or listed by another routine, before the frame ends.
        if (enemy.Exists() && !_enemiesLayer.Contains(enemy))
        {
            enemy.Layer = Physics.Layers[LayerNames.PassThroughShield];
            _enemiesLayer.Add(enemy);
        }
    }
}
