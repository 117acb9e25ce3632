/*
 * Shows one skill at a time and carries out its purchase. Setup runs on each selection and takes
 * the texts from the template and the state from the player's copy. A purchase unlocks the
 * neighbours, marks the skill, takes the points and applies the effect, then asks the tree manager
 * for a next selection, which can call Setup again. SkillTreeManager must therefore be set before
 * the first purchase.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Brain;

/// <summary>Describes the selected skill, and sells it.</summary>
public sealed class SkillInfoPanel(Label skillTitleText, Label descriptionText, Label costText, Button purchaseButton) : Component
{
    private readonly Label _skillTitleText = skillTitleText;
    private readonly Label _descriptionText = descriptionText;
    private readonly Label _costText = costText;
    private readonly Button _purchaseButton = purchaseButton;

    private SkillStateService _skillStateService = null!;
    private PlayerData _playerData = null!;
    private SkillConfig _skillConfig = null!;
    /// <summary>
    /// The same object that the skill's button subscribes to, so a state set here redraws that
    /// button.
    /// </summary>
    private SkillData _skillData = null!;

    public SkillTreeManager SkillTreeManager { get; set; } = null!;

    [Inject]
    public void Construct(SkillStateService skillStateService, PlayerData playerData) =>
        (_skillStateService, _playerData) = (skillStateService, playerData);

    public void Setup(SkillConfig skillConfig)
    {
        _skillConfig = skillConfig;
        _skillData = _skillStateService.GetSkillData(skillConfig);
        _skillTitleText.Text = skillConfig.SkillData.skillTitle;
        _descriptionText.Text = skillConfig.SkillData.description;
        ShowOffer();
    }

    public void PurchaseSkill()
    {
        SkillData skill = _skillConfig.SkillData;
        // Neighbours unlock before the points drop, so the badge counts them too. With 100 points
        // and a cost of 80, a neighbour costing 20 still lights it, one costing 30 doesn't.
        _skillStateService.Unlock(FindNeighbours(skill.skillID));

        // The state goes first: the brain's badge looks for something to buy at the moment the points change.
        _skillData.state.Value = SkillState.Acquired;
        _playerData.AIBrainData.IntelligencePoints.Value -= skill.cost;
        _playerData.AIBrainData.ApplySkill(_skillConfig);
        _playerData.LastLearnedSkill =
            $"Last learned skill name = [{skill.skillName}]\nLast learned skill description = [{skill.description}]\n";

        // Comes before the next selection, because that may find nothing to buy and leave the
        // panel on this skill, which must then read "Acquired".
        ShowOffer();
        SkillTreeManager.PurchaseSkillSelection();
    }

    protected override void OnCreate() => _purchaseButton.Clicked += PurchaseSkill;

    protected override void OnDestroy() => _purchaseButton.ClearListeners();

    private void ShowOffer()
    {
        SkillState state = _skillData.state.Value;
        _costText.Text = state switch
        {
            SkillState.Locked => "Locked",
            SkillState.Unlocked => $"{_skillConfig.SkillData.cost} points",
            SkillState.Acquired => "Acquired",
            _ => throw Unexpected.Value(state),
        };
        // PurchaseSkill checks neither state nor points itself and relies on this condition.
        _purchaseButton.IsInteractable =
            state == SkillState.Unlocked && _playerData.AIBrainData.CanAfford(_skillConfig.SkillData);
    }

    /// <summary>The nodes that list the skill, and those that it lists.</summary>
    private IEnumerable<SkillView> FindNeighbours(int skillID)
    {
        bool IsTheSkill(SkillView view) => view.SkillConfig.SkillData.skillID == skillID;

        List<SkillView> views = SkillTreeManager.SkillViews;
        // A link may be listed at one end only, so both directions are searched; Union drops a
        // node found both ways. First throws if no node holds the id.
        return views.Where(view => view.ConnectedSkillViews.Exists(IsTheSkill))
            .Union(views.First(IsTheSkill).ConnectedSkillViews);
    }
}
