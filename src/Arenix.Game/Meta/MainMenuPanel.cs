/*
 * Turns the robot's state in the player's record into which of three buttons can be pressed and
 * what the duel button's labels say. OnStart sets both. After that OnFrame calls UpdateLabels only
 * while the robot is away and the whole minutes left differ from those shown. UpdateLabels is also
 * where an escape ends: it changes the state to Infected and then calls UpdateButtons itself.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>Fits the hangar's buttons to the robot's state, and counts down an escaped robot's time until it is back.</summary>
public sealed class MainMenuPanel(
    Label duelTitleLabel, Label duelDescriptionLabel, Button duelButton, Button missionsButton, Button aiBrainButton) : Component
{
    private PlayerData _playerData = null!;
    private int _escapedTimeInMinutes;
    private int _shownMinutes;

    public string NormalDuelTitle { get; init; } = "Duel";

    public string NormalDuelDescription { get; init; } = "Train your robot";

    public string InfectedDuelTitle { get; init; } = "Duel: Your robot is infected!";

    public string InfectedDuelDescription { get; init; } = "Prevent your robot from escaping";

    public string EscapedDuelDescription { get; init; } = "Tracking down your robot: {X} min remaining";

    private AIRobotState RobotState => _playerData.AIRobotState;

    /// <summary>
    /// Elapsed time is cut to whole minutes: of 30 minutes, 12.7 gone leaves 18, and 29.5 gone
    /// still leaves 1. Goes below zero once the time is past.
    /// </summary>
    private long RemainingMinutes => _escapedTimeInMinutes - (long)(Time.LocalNow - _playerData.AIRobotEscapedTime).TotalMinutes;

    [Inject]
    public void Construct(PlayerData playerData, ShopConfig shopConfig)
    {
        _playerData = playerData;
        _escapedTimeInMinutes = shopConfig.GetAIRobotConfig(playerData.AIEquipped).EscapedTimeInMinutes;
    }

    public void UpdateButtons()
    {
        duelButton.IsInteractable = RobotState is AIRobotState.Normal or AIRobotState.Infected;
        missionsButton.IsInteractable = RobotState is AIRobotState.Normal or AIRobotState.Escaped;
        aiBrainButton.IsInteractable = RobotState is AIRobotState.Normal;
    }

    /// <summary>Also brings an escaped robot back, infected, when its time is up.</summary>
    public void UpdateLabels()
    {
        // A clock that was set back by a year must not keep the robot away for a year.
        if (_playerData.AIRobotEscapedTime > Time.LocalNow)
        {
            // Elapsed time becomes zero, so the countdown starts again at its full length.
            _playerData.AIRobotEscapedTime = Time.LocalNow;
        }

        // A robot long overdue gives a negative number, which must become 0 for the test below to
        // bring it back.
        _shownMinutes = (int)Math.Max(0, RemainingMinutes);
        if (RobotState == AIRobotState.Escaped && _shownMinutes == 0)
        {
            // Must come before the labels are chosen, so that they already speak of an infection.
            // The buttons follow because missions close and the duel opens.
            _playerData.AIRobotState = AIRobotState.Infected;
            UpdateButtons();
        }

        duelTitleLabel.Text = RobotState == AIRobotState.Normal ? NormalDuelTitle : InfectedDuelTitle;
        duelDescriptionLabel.Text = RobotState switch
        {
            AIRobotState.Normal => NormalDuelDescription,
            AIRobotState.Infected => InfectedDuelDescription,
            AIRobotState.Escaped => EscapedDuelDescription.Filled(_shownMinutes),
            _ => throw Unexpected.Value(RobotState),
        };
    }

    protected override void OnStart()
    {
        UpdateButtons();
        UpdateLabels();
    }

    protected override void OnFrame()
    {
        // Tests for any difference, not just a drop, as a clock set back raises the minutes. At
        // zero UpdateLabels leaves the Escaped state, which ends these calls.
        if (RobotState == AIRobotState.Escaped && RemainingMinutes != _shownMinutes)
        {
            UpdateLabels();
        }
    }
}
