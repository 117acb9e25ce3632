using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>
/// The one owner of what a battle earns: its bounty, its intelligence points, its prizes and the chat's award. Everything
/// that opens, pays or closes them is here; the arena only adds to the pending fields as enemies die and the clock stops.
/// Each step that pays asks for a save at the end of its frame, which holds the payment and the mark that it is done in one
/// write, so that a game left at any moment, even killed, shows again at most the step that was showing, and never pays
/// twice.
/// </summary>
public static class BattleEarnings
{
    /// <summary>
    /// The hangar has chosen the next battle. Were the game left before this one begins, the earnings and the outcome of
    /// an earlier one must not be paid as this one's. A duel keeps those of the battle before it, which are paid after it.
    /// </summary>
    public static void Choose(this PlayerData record, BattleMode mode)
    {
        record.BattleMode = mode;
        record.ChatTurn = ChatTurn.Over;
        if (mode is BattleMode.Mission or BattleMode.FakePvP)
        {
            record.PlayerWinScore = record.OpponentWinScore = 0;
            record.IsVictoryNow = false;
            ClearPending(record);
        }
    }

    /// <summary>
    /// The battle scene starts, however it was reached. Saved in its first frame, so that a battle cut short by a kill is
    /// paid as a lost one, and not as the battle before it.
    /// </summary>
    public static void Begin(this PlayerData record)
    {
        record.IsVictoryNow = false;
        record.WasEmojiShown = false;
        record.ChatTurn = ChatTurn.Over;
        if (record.BattleMode != BattleMode.FriendlyMatch)
        {
            ClearPending(record);
        }

        SessionPlayerData.SaveSoon();
    }

    /// <summary>The battle has a result, which the robot may talk about. A battle that was left has none.</summary>
    public static void Decide(this PlayerData record) => record.ChatTurn = ChatTurn.Due;

    /// <summary>Keeps what the hangar drew for the chat, so that a new start shows the same and draws nothing again.</summary>
    public static void DrawChat(this PlayerData record, ChatTurn drawn)
    {
        record.ChatTurn = drawn;
        if (drawn == ChatTurn.DuelOffer)
        {
            record.BattleModeBeforeDuel = record.BattleMode;
        }

        SessionPlayerData.SaveSoon();
    }

    /// <summary>The robot has commented: its award, which may be nothing, is paid and the chat is over, in one write.</summary>
    public static void PayChat(this PlayerData record, int points)
    {
        record.AIBrainData.IntelligencePoints.Value += points;
        record.ChatTurn = ChatTurn.Over;
        SessionPlayerData.SaveSoon();
    }

    /// <summary>The chat's popup has closed, with or without a comment.</summary>
    public static void EndChat(this PlayerData record) => record.ChatTurn = ChatTurn.Over;

    /// <summary>Whether a mission's rewards popup has anything to pay.</summary>
    public static bool HasMissionEarnings(this PlayerData record) =>
        record.DefeatedRobotsReward != 0 || record.IntelligencePointsRewards != 0 || record.IsMissionCompleted();

    /// <summary>
    /// Whether the mission was completed, and the battle that decides its prize, itself or the duel offered after it, won.
    /// </summary>
    public static bool IsMissionCompleted(this PlayerData record) =>
        record.WasMissionPassedSuccessfully && record.IsVictoryNow;

    /// <summary>A rewards popup pays all that is pending, with its prize, and closes the battle in the same write.</summary>
    public static void Pay(this PlayerData record, long prize, int points)
    {
        record.Money += record.DefeatedRobotsReward + prize;
        record.AIBrainData.IntelligencePoints.Value += points;
        ClearPending(record);
        record.CloseBattle();
    }

    /// <summary>Forgets the last battle's mode and outcome, so that nothing more is shown or paid for it.</summary>
    public static void CloseBattle(this PlayerData record)
    {
        record.BattleMode = BattleMode.None;
        record.BattleModeBeforeDuel = BattleMode.None;
        record.ChatTurn = ChatTurn.Over;
        if (record.WasMissionPassedSuccessfully)
        {
            record.WasMissionPassedSuccessfully = false;
            record.MissionTries = 0;
        }

        SessionPlayerData.SaveSoon();
    }

    private static void ClearPending(PlayerData record) => record.DefeatedRobotsReward = record.IntelligencePointsRewards = 0;
}
