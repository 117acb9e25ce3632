/*
 * Turns HudTargetStateChanged events into loans from the pool. An active target gets a bar, which
 * is told what to follow and whose hit points to read; an inactive one gives its bar back. The
 * dictionary, keyed by the target's InstanceId, records which bar is out for whom.
 */
using Arenix.Game.Events;
using Arenix.Game.Shell;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>Lends a hit-point bar from its pool to every <see cref="HudTarget"/> that is enabled.</summary>
public sealed class HudsManager(GameObjectPool hudPool) : Component, IEventListener<HudTargetStateChanged>
{
    private readonly GameObjectPool _hudPool = hudPool;
    private readonly Dictionary<int, SceneObject> _activeHuds = new(20);

    public void OnEventSent(HudTargetStateChanged @event)
    {
        if (@event.IsActive)
        {
            Show(@event.HudTarget, @event.HudObject.GetInParents<IHpBarTarget>());
        }
        else if (_activeHuds.Remove(@event.HudTarget.InstanceId, out SceneObject? bar))
        {
            _hudPool.ReturnItem(bar);
        }
    }

    protected override void OnEnable() => EventBus.singleton.AddListener(this);

    protected override void OnDisable() => EventBus.singleton.RemoveListener(this);

    private void Show(IHudTarget anchor, IHpBarTarget unit)
    {
        // A target announced twice keeps its first bar. Overwriting the entry would lose track of
        // that bar, and it could never go back to the pool.
        if (_activeHuds.ContainsKey(anchor.InstanceId))
        {
            return;
        }

        SceneObject bar = _activeHuds[anchor.InstanceId] = _hudPool.GetItem();
        bar.Get<HudTransform>().SetTarget(anchor);
        bar.Get<HudHp>().SetTarget(unit);
    }
}
