using Arenix.Engine.UI;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>Counts the battle's dead enemies of every kind, whoever killed them.</summary>
public sealed class DiedEnemiesCounter(Label counterLabel) : Component, IEventListener<UnitDied>
{
    private readonly Label _counterLabel = counterLabel;
    private int _shownAtMost = int.MaxValue;

    public int Counter { get; private set; }

    /// <summary>
    /// The most that the label shows. Enemies go on dying once a goal is met, in the blast that met it or in the pause
    /// after, and a readout past its goal looks like a miscount.
    /// </summary>
    public int ShownAtMost
    {
        get => _shownAtMost;
        set
        {
            _shownAtMost = value;
            Show();
        }
    }

    public void OnEventSent(UnitDied @event)
    {
        if (@event.UnitBehaviour.IsEnemy)
        {
            Counter++;
            Show();
        }
    }

    protected override void OnStart()
    {
        EventBus.singleton.AddListener(this);
        Show();
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void Show() => _counterLabel.ShowNumber(Math.Min(Counter, ShownAtMost));
}
