using Arenix.Game.Brain;

namespace Arenix.Game.Data;

/// <summary>All that the game remembers about the player. The fields' names and their order are the saved form.</summary>
public sealed class PlayerData
{
    /// <summary>The mission to play next.</summary>
    public int MissionID;

    public int PlayerSuitLevel;
    public int RobotSuitLevel;

    // Earned in the last battle and not yet credited.
    public int IntelligencePointsRewards;
    public int DefeatedRobotsReward;

    public bool WasAcceptedDuelChatGPT;

    /// <summary>The mode of the battle after which the robot offered a duel.</summary>
    public BattleMode BattleModeBeforeDuel;

    public AIRobotState AIRobotState;

    /// <summary>The moment of the escape, with the local offset of then, so that a later change of offset moves nothing.</summary>
    public DateTimeOffset AIRobotEscapedTime;

    public AIBrainData AIBrainData = new();
    public List<ShopSuits> PlayerBoughtShopSuits = [];
    public List<ShopSuits> AIBoughtShopSuits = [];
    public ShopSuits PlayerEquipped;
    public ShopSuits AIEquipped;
    public int VictoryCounter;

    /// <summary>The number of the current battle.</summary>
    public int SessionIndex;

    /// <summary>The arena's level, which decides the kinds of wave enemy.</summary>
    public int LevelIndex;

    public bool IsVictoryNow;
    public bool WasEmojiShown;
    public long Money;

    // The battle being started or just played.
    public BattleMode BattleMode;
    public int PlayerWinScore;
    public int OpponentWinScore;

    // What the robot's chat talks about.
    public string? LastFriendlyTotalScore;
    public string? CurrentFriendlyTotalScore;
    public string? LastLearnedSkill;
    public int EnemiesDiedByPlayer;
    public int EnemiesDiedByAIRobot;

    public int MissionTries;
    public bool WasMissionPassedSuccessfully;

    /// <summary>Kept with the record, so that a battle's chat is drawn and paid once, however the game is left.</summary>
    public ChatTurn ChatTurn;

    /// <summary>The kills of the last mission or match that had no killer, and so paid no points.</summary>
    public int EnemiesDiedWithoutKiller;

    /// <summary>A blank record.</summary>
    public PlayerData()
    {
    }

    /// <summary>A new player's record.</summary>
    public PlayerData(ShopConfig shopConfig, SkillConfigList skillConfigList)
    {
        PlayerConfig firstSuit = shopConfig.GetPlayerConfig(ShopSuits.Dummy);
        MissionID = PlayerSuitLevel = RobotSuitLevel = LevelIndex = SessionIndex = 1;
        AIBrainData = new AIBrainData(firstSuit.InitialAIRobotIntelligencePoints, skillConfigList);
        PlayerBoughtShopSuits = [ShopSuits.Dummy];
        AIBoughtShopSuits = [ShopSuits.Dummy];
        Money = firstSuit.InitialPlayerMoney;
        OnBeforeSerialize();
    }

    public void OnBeforeSerialize() => AIBrainData?.OnBeforeSerialize();

    public void OnAfterDeserialize() => AIBrainData?.OnAfterDeserialize();
}
