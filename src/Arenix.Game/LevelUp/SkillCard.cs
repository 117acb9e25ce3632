/*
 * Presents one skill and turns a click on its button into events. SetSkill stores the skill and
 * the system that counts levels; OnEnable then derives the stars from them, which is why the
 * filling comes first. A click announces the selection and, outside the new weapon popup, also the
 * choice, which PlayerSkillsSystem answers by closing the cards and applying the skill.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>One of the skills on offer. Its stars show the levels owned, and the one on offer blinks.</summary>
public sealed class SkillCard(
    Button skillButton, Label nameText, Label descriptionText, Image skillImage, IReadOnlyList<Animator> skillStarAnimators)
    : Component
{
    public const string ActiveStar = "skill_star_active";
    public const string BlinkingStar = "skill_star_blink";
    public const string DisabledStar = "skill_star_disabled";

    private readonly Button _skillButton = skillButton;
    private readonly Label _nameText = nameText;
    private readonly Label _descriptionText = descriptionText;
    private readonly Image _skillImage = skillImage;
    private readonly IReadOnlyList<Animator> _skillStarAnimators = skillStarAnimators;

    private PlayerSkillsSystem _playerSkillsSystem = null!;
    private bool _isNewWeaponPopup;

    public SkillData SkillData { get; private set; } = null!;

    /// <summary>The level that choosing the card leads to.</summary>
    public int ShownLevel => _playerSkillsSystem.SkillLevels.GetValueOrDefault(SkillData.type) + 1;

    /// <summary>Fills the card. It must be called before the card is spawned.</summary>
    public void SetSkill(SkillData newSkill, PlayerSkillsSystem playerSkillsSystem, bool isNewWeaponPopup)
    {
        SkillData = newSkill;
        _playerSkillsSystem = playerSkillsSystem;
        _isNewWeaponPopup = isNewWeaponPopup;
        _nameText.Text = newSkill.skillName;
        _descriptionText.Text = newSkill.skillDescription;
        _skillImage.Sprite = newSkill.skillImage;
    }

    protected override void OnEnable()
    {
        // Stars count from 1, like levels. With 2 levels owned ShownLevel is 3, so stars 1 and 2
        // are active, star 3 blinks and the rest are disabled. Once ShownLevel exceeds the number
        // of stars, all are active and none blinks.
        for (int star = 1; star <= _skillStarAnimators.Count; star++)
        {
            Animator animator = _skillStarAnimators[star - 1];
            animator.Rebind();
            animator.Play((star - ShownLevel) switch { < 0 => ActiveStar, 0 => BlinkingStar, > 0 => DisabledStar });
        }
    }

    protected override void OnStart() => _skillButton.Clicked += Choose;

    protected override void OnDestroy() => _skillButton.Clicked -= Choose;

    private void Choose()
    {
        EventBus.singleton.Send(new SkillCardSelectedEvent());
        // In the new weapon popup a click sends only the selection, so the card itself grants no
        // level there. The event below leaves its isNewWeaponPopup unset, hence false, which leads
        // the skill system to close the popup and show the message.
        if (!_isNewWeaponPopup)
        {
            EventBus.singleton.Send(new SkillChoosenEvent { skillData = SkillData });
        }
    }
}
