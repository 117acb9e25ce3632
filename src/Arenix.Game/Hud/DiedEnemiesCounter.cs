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
    private int _ofTheBattle;

    public int Counter { get; private set; }

    /// <summary>The number on the label: the deaths that the battle was decided on, and none after.</summary>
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
        if (!@event.UnitBehaviour.IsEnemy)
        {
            return;
        }

        Counter++;

        // Asked as each death is heard, the label stops in the very frame of the decision, since the referee stops
        // ruling on deaths then too, whatever order the late hooks run in.
        if (!_gameRoundHandler.IsDecided)
        {
            _ofTheBattle++;
            Show();
        }
    }

    protected override void OnStart()
    {
        EventBus.singleton.AddListener(this);
        Show();
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void Show()
    {
        Shown = Math.Min(_ofTheBattle, ShownAtMost);
        _counterLabel.ShowNumber(Shown);
    }
}
