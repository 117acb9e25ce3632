using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>Locks the find-match button until the first missions are won, and says so on it.</summary>
public sealed class FindMatchLockView(
    Label titleLabel, Label descriptionLabel, string title, string description, Button findMatchButton) : Component
{
    private MissionsConfig _missionsConfig = null!;
    private PlayerData _playerData = null!;

    /// <summary>Shown only while the button is locked.</summary>
    public SceneObject? Padlock { get; init; }

    [Inject]
    public void Construct(MissionsConfig missionsConfig, PlayerData playerData) =>
        (_missionsConfig, _playerData) = (missionsConfig, playerData);

    protected override void OnStart()
    {
        bool isLocked = _playerData.MissionID <= _missionsConfig.LockFindMatchUntilMissionID;
        Padlock?.SetActive(isLocked);
        if (isLocked)
        {
            findMatchButton.IsInteractable = false;
            titleLabel.Text = title;
            descriptionLabel.Text = description.Filled(_missionsConfig.LockFindMatchUntilMissionID);
        }
    }
}
