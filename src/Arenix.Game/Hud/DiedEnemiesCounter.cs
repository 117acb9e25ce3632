using Arenix.Engine.UI;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>Counts the battle's dead enemies of every kind, whoever killed them.</summary>
public sealed class DiedEnemiesCounter(Label counterLabel) : Component, IEventListener<UnitDied>
{
    private readonly Label _counterLabel = counterLabel;

    public int Counter { get; private set; }

    public void OnEventSent(UnitDied @event)
    {
        if (@event.UnitBehaviour.IsEnemy)
        {
            _counterLabel.ShowNumber(++Counter);
        }
    }

    protected override void OnStart()
    {
        EventBus.singleton.AddListener(this);
        _counterLabel.ShowNumber(Counter);
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);
}
