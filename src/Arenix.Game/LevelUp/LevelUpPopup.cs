/*
 * Shows a random hand of the unlocked skills when it starts, as cards spawned under one root. The
 * sticks are hidden before the deal and shown again on destruction. Choosing is not handled here:
 * each card gets the skill system and reports its own click.
 */
using Arenix.Game.Data;
using Arenix.Game.Movement;
using Arenix.Game.Shell;

namespace Arenix.Game.LevelUp;

/// <summary>Deals different cards from the skills on offer, and keeps the on-screen sticks out of their way.</summary>
public sealed class LevelUpPopup(Transform skillCardsRoot, Template cardTemplate) : APopup
{
    private readonly Transform _skillCardsRoot = skillCardsRoot;
    private readonly Template _cardTemplate = cardTemplate;

    private GameData _gameData = null!;
    private PlayerSkillsSystem _playerSkillsSystem = null!;
    private HiddenSticks? _sticks;

    [Inject]
    public void Construct(GameData gameData, PlayerSkillsSystem playerSkillsSystem)
    {
        _gameData = gameData;
        _playerSkillsSystem = playerSkillsSystem;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _sticks = HiddenSticks.HideAll(Scenes);
        DealCards();
    }

    protected override void OnDestroy()
    {
        _sticks?.ShowAgain();

        base.OnDestroy();
    }

    private void DealCards()
    {
        List<SkillData> deck = _playerSkillsSystem.GetOfferedSkills();
        Random.Shuffle(deck);
        // Take deals fewer cards when the deck is short: a count of 3 with 2 unlocked skills gives
        // 2.
        foreach (SkillData skill in deck.Take((int)_gameData.SkillCardsCount))
        {
            SceneObject card = _cardTemplate();
            // Filled before the spawn, because the card's OnEnable reads the skill and the system
            // to set its stars.
            card.Get<SkillCard>().SetSkill(skill, _playerSkillsSystem, isNewWeaponPopup: false);
            Scenes.Spawn(card, _skillCardsRoot.SceneObject);
        }
    }
}
