/*
 * Compares the record's money with the balance on the label in each frame: a rise starts a
 * count-up, anything else is taken over at once. While the count-up runs, it alone moves
 * _currentBalance, and _isAnimating keeps OnFrame from starting another.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shell.Tools;

namespace Arenix.Game.Meta;

/// <summary>The money label: it counts up to what is earned, and drops at once by what is spent.</summary>
public sealed class PlayerBalance(Label playerBalanceText, float duration = 1.25f) : Component
{
    private PlayerData _playerData = null!;
    private long _currentBalance;
    /// <summary>
    /// Null until the first frame, so that even a balance of 0 gets written.
    /// </summary>
    private long? _shownBalance;
    private bool _isAnimating;

    [Inject]
    public void Construct(PlayerData playerData)
    {
        _playerData = playerData;
        _currentBalance = playerData.Money;
    }

    protected override void OnFrame()
    {
        if (!_isAnimating && _playerData.Money > _currentBalance)
        {
            CountUp(_currentBalance, _playerData.Money);
        }
        else if (!_isAnimating)
        {
            _currentBalance = _playerData.Money;
        }

        if (_shownBalance != _currentBalance)
        {
            _shownBalance = _currentBalance;
            playerBalanceText.Text = $"${_currentBalance.ToReadable()}";
        }
    }

    private void CountUp(long from, long to)
    {
        _isAnimating = true;
        // The target is fixed here, so money that changes meanwhile is noticed only after the end.
        // Halfway from 100 to 300 shows 200.
        Animate()
            .Value(0f, 1f, duration, progress => _currentBalance = (long)double.Lerp(from, to, progress))
            .Then(() => (_currentBalance, _isAnimating) = (to, false));
    }
}
