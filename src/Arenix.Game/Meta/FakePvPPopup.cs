/*
 * Plays out a search by running two tasks side by side from the start. One counts the seconds on
 * the label; the other waits a random time, then sets the mode and starts the battle scene.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Meta;

/// <summary>The search for a simulated opponent, which ends in a match unless the popup is closed first.</summary>
public sealed class FakePvPPopup(Label timerLabel) : APopup
{
    private const int ShortestSearchSeconds = 3;
    private const int LongestSearchSeconds = 15;

    private MetaGameManager _metaGameManager = null!;
    private int _timer;

    [Inject]
    public void Construct(MetaGameManager metaGameManager) => _metaGameManager = metaGameManager;

    protected override void OnStart()
    {
        base.OnStart();
        // Not awaited, because the counting loop has no end of its own and StartBattle would never
        // be reached.
        RunTaskEverySecond().FireAndForget();
        StartBattle().FireAndForget();
    }

    private async Task RunTaskEverySecond()
    {
        while (true)
        {
            UpdateTimer();
            await Delay(1f);
            _timer++;
        }
    }

    private async Task StartBattle()
    {
        await Delay(Random.Between(ShortestSearchSeconds, LongestSearchSeconds));
        // The mode is set before the scene starts, since the battle's beginning depends on it.
        _metaGameManager.SetBattleMode(BattleMode.FakePvP);
        _metaGameManager.StartGamePlayScene();
    }

    private void UpdateTimer() => timerLabel.Text = $"{_timer} s";
}
