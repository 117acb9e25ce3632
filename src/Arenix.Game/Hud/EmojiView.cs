/*
 * Shows a face by swapping the image's sprite and then driving the animator. Two things lead to a
 * face here: the start of a friendly match, and each UnitDied event heard between OnCreate and
 * OnDestroy. Both go through ShowEmoji, which may drop the request, and on to PlayEmoji.
 * ShowRandomEmoji goes straight to PlayEmoji, so neither the ownership check nor the chance
 * applies to it.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>The faces that the player's robot pulls: a greeting before a duel, cheers for kills, and its own death.</summary>
public sealed class EmojiView(Animator emojiAnimator, Image emojiImage, IReadOnlyDictionary<EmojiType, Sprite> emojiSprites)
    : Component
{
    /// <summary>The animator's flag that clears the face.</summary>
    public const string EmojiDefault = "emoji_default";

    /// <summary>The animator's trigger that shows the face.</summary>
    public const string EmojiAppear = "emoji_appear";

    private const float ResetTime = 0.1f;

    private readonly Animator _emojiAnimator = emojiAnimator;
    private readonly Image _emojiImage = emojiImage;
    private readonly IReadOnlyDictionary<EmojiType, Sprite> _emojiSprites = emojiSprites;

    private PlayerData _playerData = null!;
    private UnitBehaviour _unitBehaviour = null!;

    private bool IsFriendlyMatch => _playerData.BattleMode == BattleMode.FriendlyMatch;

    private bool IsRobotNormal => _playerData.AIRobotState == AIRobotState.Normal;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    /// <summary>Plays an emoji if this is the player's robot and it feels like it.</summary>
    public void ShowEmoji(EmojiType emojiType)
    {
        // Ownership is tested first, so the chance is rolled only for the player's own robot.
        if (_unitBehaviour.IsOwnRobot && Random.Passes(_unitBehaviour.Config.EmojiShowChance))
        {
            PlayEmoji(emojiType).FireAndForget();
        }
    }

    public async Task PlayEmoji(EmojiType emojiType)
    {
        _emojiImage.Sprite = _emojiSprites[emojiType];
        // The flag stays up for ResetTime and drops before the trigger is set, so that a face
        // still showing is cleared before the new one appears.
        _emojiAnimator.SetFlag(EmojiDefault, true);
        await Delay(ResetTime);
        _emojiAnimator.SetFlag(EmojiDefault, false);
        _emojiAnimator.SetTrigger(EmojiAppear);
    }

    public void ShowRandomEmoji() => PlayEmoji(Random.Pick(Enum.GetValues<EmojiType>())).FireAndForget();

    protected override void OnCreate()
    {
        EventBus.singleton.AddListener<UnitDied>(OnUnitDied);
        _unitBehaviour = SceneObject.GetInParents<UnitBehaviour>();
    }

    protected override void OnStart()
    {
        if (IsFriendlyMatch && !_playerData.WasEmojiShown)
        {
            // Marked before the chance is rolled, so a greeting that loses the roll is spent too
            // and isn't tried again while the flag stays set.
            _playerData.WasEmojiShown = true;
            ShowEmoji(IsRobotNormal ? EmojiType.Thumbsup : EmojiType.Angry);
        }
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener<UnitDied>(OnUnitDied);

    private void OnUnitDied(UnitDied death)
    {
        // A robot in any other state ignores deaths, its own included; only the Angry greeting in
        // OnStart is left to it.
        if (!IsRobotNormal)
        {
            return;
        }

        if (death.UnitBehaviour == _unitBehaviour)
        {
            ShowEmoji(EmojiType.Dead);
        }
        else if (!IsFriendlyMatch && death.UnitBehaviour.IsEnemy && !_unitBehaviour.IsDied
            && death.BulletData.UnitBehaviour is { } killer)
        {
            // A kill by the player earns Awe and one by any other known killer Happy, whether or
            // not that was this robot. A death without a killer shows nothing.
            ShowEmoji(killer.IsPlayer ? EmojiType.Awe : EmojiType.Happy);
        }
    }
}
