using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Rounds;

/// <summary>
/// Leaves the battle without its reward popups: as a loss when the player asks to, as a win when the clock has run out.
/// </summary>
public sealed class RestartButton : Component, IEventListener<CountdownTimerFinished>
{
    private PlayerData _playerData = null!;
    private bool _hasLeft;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    /// <summary>Gives the battle up. One that shows its result is about to leave by itself, and keeps what it has won.</summary>
    public void Restart()
    {
        if (Scenes.Find<Timer>() is not { IsFinished: true })
        {
            Leave(isWin: false);
        }
    }

    public void OnEventSent(CountdownTimerFinished @event) => Leave(isWin: true);

    protected override void OnStart() => EventBus.singleton.AddListener(this);

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void Leave(bool isWin)
    {
        if (_hasLeft)
        {
            return;
        }

        _hasLeft = true;
        _playerData.LevelIndex += isWin ? 1 : 0;
        _playerData.BattleMode = BattleMode.None;
        _playerData.SessionIndex++;
        SceneNavigation.ReturnToMetaGame();
    }
}
