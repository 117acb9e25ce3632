using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Rounds;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>
/// The skills gained in this battle. Each level of the bar pauses the game until the player has chosen one more.
/// </summary>
public sealed class PlayerSkillsSystem(IReadOnlyList<SkillData> availableSkills) : Component
{
    public const string LevelUpPopupName = "LevelUpPopup";

    private readonly Dictionary<SkillType, int> _skillLevels = [];
    private readonly EventListenerGroup _listeners = new(EventBus.singleton);

    [Inject] private readonly GameData _gameData = null!;
    [Inject] private readonly GameRoundHandler _gameRoundHandler = null!;
    [Inject] private readonly PopupManager _popupManager = null!;

    private int _barLevel = 1;
    private int _waitingChoices;
    private float _lastTimeScale;
    private bool _countdownTimerEarlierFinished;

    public IReadOnlyList<SkillData> AvailableSkills { get; } = availableSkills;

    /// <summary>How often each skill has been chosen; one that never was has no entry.</summary>
    public IReadOnlyDictionary<SkillType, int> SkillLevels => _skillLevels;

    public bool IsChoosing => _popupManager.IsOpen(LevelUpPopupName);

    [Inject]
    public void Construct(Container diContainer) => diContainer.Bind(this);

    /// <summary>The skills that the bar's level has unlocked, in a list of the caller's own.</summary>
    public List<SkillData> GetOfferedSkills() =>
        [.. AvailableSkills.Where(skill => SkillTable.IsOffered(skill.type, _barLevel, _gameData))];

    /// <summary>Pauses the game and opens the cards, or lines up behind the choice that is open.</summary>
    public void LevelUp()
    {
        if (_countdownTimerEarlierFinished || _gameRoundHandler.IsDecided || GetOfferedSkills().Count == 0)
        {
            return;
        }

        if (IsChoosing)
        {
            _waitingChoices++;
            return;
        }

        _popupManager.Show(LevelUpPopupName);
        _lastTimeScale = Time.Scale;
        Time.Scale = 0f;
    }

    public void ApplySkillEffect(SkillChoosenEvent @event)
    {
        if (@event.isNewWeaponPopup)
        {
            ApplySkillData(@event.skillData);
            return;
        }

        HideLevelUpPopup();
        ApplySkillData(@event.skillData);
        ShowLevelUpMessage(@event.skillData);
        if (_waitingChoices > 0)
        {
            _waitingChoices--;
            LevelUp();
        }
    }

    /// <summary>Grants one level of a skill at once, without cards or a message.</summary>
    public void ApplySkillData(SkillData skillData)
    {
        _skillLevels[skillData.type] = _skillLevels.GetValueOrDefault(skillData.type) + 1;
        SkillTable.StrategyOf(skillData.type).ApplyEffect(skillData);
    }

    public void ShowLevelUpMessage(SkillData skillData) =>
        new ShowLevelUpMessageCommand($"Level Up!\nSkill: {skillData.skillName} - lvl. {_skillLevels[skillData.type]}").Execute();

    /// <summary>Closes the cards, if they are open, and lets the game run on.</summary>
    public void HideLevelUpPopup()
    {
        if (IsChoosing)
        {
            Time.Scale = _lastTimeScale;
            _popupManager.Hide(LevelUpPopupName);
        }
    }

    protected override void OnStart()
    {
        _listeners.Add<WeaponLevelUp>(OnWeaponLevelUp);
        _listeners.Add<SkillChoosenEvent>(ApplySkillEffect);
        _listeners.Add<CountdownTimerEarlierFinished>(_ => _countdownTimerEarlierFinished = true);
    }

    // The frame in which the cards open still runs to its end, and may decide the battle.
    protected override void OnLateFrame()
    {
        if (_gameRoundHandler.IsDecided)
        {
            HideLevelUpPopup();
        }
    }

    protected override void OnDestroy() => _listeners.Dispose();

    private void OnWeaponLevelUp(WeaponLevelUp @event)
    {
        _barLevel = @event.LevelUp;
        LevelUp();
    }
}
