using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Rounds;

/// <summary>
/// Leaves the battle before the rules decide it: as a loss when the player asks to, as a win when the clock has run out.
/// The battle's mode stays, so that the hangar pays what it earned, without the robot's chat.
/// </summary>
public sealed class RestartButton : Component, IEventListener<CountdownTimerFinished>
{
    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    public bool HasLeft { get; private set; }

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
        if (HasLeft)
        {
            return;
        }

        HasLeft = true;
        _playerData.LevelIndex += isWin ? 1 : 0;
        _playerData.SessionIndex++;
        SceneNavigation.ReturnToMetaGame();
    }
}
