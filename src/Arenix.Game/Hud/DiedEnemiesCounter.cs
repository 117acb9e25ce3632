using Arenix.Engine.UI;
using Arenix.Game.Events;
using Arenix.Game.Rounds;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>Counts the battle's dead enemies of every kind, whoever killed them.</summary>
public sealed class DiedEnemiesCounter(Label counterLabel) : Component, IEventListener<UnitDied>
{
    private readonly Label _counterLabel = counterLabel;
    private int _shownAtMost = int.MaxValue;
    private GameRoundHandler _gameRoundHandler = null!;
    private bool _isFrozen;

    public int Counter { get; private set; }

    /// <summary>The number on the label, which stands still once the battle is decided.</summary>
    public int Shown { get; private set; }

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

    [Inject]
    public void Construct(GameRoundHandler gameRoundHandler) => _gameRoundHandler = gameRoundHandler;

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

    // Frozen after the frame that decided the battle, not at once: the referee may hear the deciding kill first.
    protected override void OnLateFrame() => _isFrozen |= _gameRoundHandler.IsDecided;

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void Show()
    {
        if (!_isFrozen)
        {
            Shown = Math.Min(Counter, ShownAtMost);
            _counterLabel.ShowNumber(Shown);
        }
    }
}
