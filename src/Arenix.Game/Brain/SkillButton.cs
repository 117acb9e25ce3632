/*
 * Binds one tree button to a skill: the template supplies icon and cost, the player's copy
 * supplies the state. Setup must run after injection and before the other public methods, since
 * they read the two skill fields. From then on the subscription redraws the button, and the
 * selection methods let the tree manager offer it the selection.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using R3;

namespace Arenix.Game.Brain;

/// <summary>The button of a tree node, which follows the state of the player's copy of its skill.</summary>
public sealed class SkillButton(Image icon, Button button, SceneObject checkmark) : Component
{
    private readonly Image _icon = icon;
    private readonly Button _button = button;
    private readonly SceneObject _checkmark = checkmark;

    private SkillStateService _skillStateService = null!;
    private PlayerData _playerData = null!;
    private SkillConfig _skillConfig = null!;
    private SkillData _skillData = null!;
    private IDisposable? _subscription;

    [Inject]
    public void Construct(SkillStateService skillStateService, PlayerData playerData) =>
        (_skillStateService, _playerData) = (skillStateService, playerData);

    public void Setup(SkillConfig skillConfig, Action<SkillButton, SkillConfig> onSelected)
    {
        _skillConfig = skillConfig;
        _skillData = _skillStateService.GetSkillData(skillConfig);
        UpdateState();
        _button.Clicked += () => onSelected(this, skillConfig);
    }

    /// <summary>Shows the skill's state, now and whenever it changes.</summary>
    public void UpdateState()
    {
        // Dropping the old subscription first keeps a repeated call from leaving two that both
        // redraw.
        _subscription?.Dispose();
        // Subscribing delivers the present state at once, so Show runs inside this call and needs
        // _skillConfig already set.
        _subscription = _skillData.state.Subscribe(Show);
    }

    /// <summary>Selects this skill if it can be bought right now.</summary>
    public void PurchaseSelection(Action<SkillButton, SkillConfig> onSelected)
    {
        if (_skillData.state.Value == SkillState.Unlocked && _playerData.AIBrainData.CanAfford(_skillConfig.SkillData))
        {
            RandomSelection(onSelected);
        }
    }

    /// <summary>Selects this skill unless it is locked.</summary>
    public void RandomSelection(Action<SkillButton, SkillConfig> onSelected)
    {
        // Show keeps this flag equal to "not locked", so an acquired skill passes here too.
        if (_button.IsInteractable)
        {
            // The manager's loop over the views stops once this is set, so one pass selects at
            // most one skill.
            SkillTreeManager.IsSkillSelected = true;
            onSelected(this, _skillConfig);
        }
    }

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _button.ClearListeners();
    }

    private void Show(SkillState state)
    {
        _button.IsInteractable = state != SkillState.Locked;
        _checkmark.SetActive(state == SkillState.Acquired);
        _icon.SceneObject.SetActive(state != SkillState.Locked);
        _icon.Sprite = _skillConfig.SkillData.icon;
    }
}
