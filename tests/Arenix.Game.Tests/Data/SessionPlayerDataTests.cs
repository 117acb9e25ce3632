/*
 * Checks how the player's record is loaded, repaired and saved by SessionPlayerData. Each test
 * gets a fresh folder, shop, skill tree and mission list, and the constructor starts a headless
 * host on that folder. Most tests alter the JSON of a veteran player, send it through LoadAndSave,
 * and compare the whole saved text with the expected one, so that an unwanted change elsewhere
 * also fails. Restart replaces the host but keeps the folder, which shows what really reached the
 * disk. Shop, tree and missions set the limits for repair, so a test must change them before it
 * loads.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Testing;

namespace Arenix.Game.Tests.Data;

public sealed class SessionPlayerDataTests : IDisposable
{
    /// <summary>
    /// The preference that holds the record. Tests write damaged text straight to it, so it must
    /// match the key that SavePlayerData uses.
    /// </summary>
    private const string Key = "SessionPlayerData.PlayerData";

    // Players' files hold this form: it must load, and be written, for ever.
    private const string SavedSkills = """
        [{"skillID":1,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":0,"value":2.9,
          "state":2,"serializedState":2},
         {"skillID":2,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":9,"value":0.5,
          "state":2,"serializedState":2},
         {"skillID":11,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":0,"value":1.5,
          "state":0,"serializedState":0},
         {"skillID":12,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":1,"value":2.5,
          "state":0,"serializedState":0},
         {"skillID":13,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":2,"value":1.5,
          "state":0,"serializedState":0},
         {"skillID":14,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":3,"value":4.5,
          "state":0,"serializedState":0},
         {"skillID":15,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":4,"value":5.5,
          "state":0,"serializedState":0},
         {"skillID":16,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":5,"value":6.5,
          "state":0,"serializedState":0},
         {"skillID":17,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":6,"value":7.5,
          "state":0,"serializedState":0},
         {"skillID":18,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":7,"value":8.5,
          "state":0,"serializedState":0},
         {"skillID":19,"skillName":"","skillTitle":"","description":"","icon":null,"cost":0,"type":8,"value":9.5,
          "state":0,"serializedState":0}]
        """;

    /// <summary>
    /// A record without ChatTurn and EnemiesDiedWithoutKiller, as older saves have it. The values
    /// are chosen to strain the format: Money is beyond 32 bits, the time has seven decimals, and
    /// LastLearnedSkill holds an escaped line break. The skills stand in it twice, and the counters
    /// equal what the whole of _tree can give, so nothing here needs repair.
    /// </summary>
    private const string Veteran = $$"""
        {"MissionID":7,"PlayerSuitLevel":2,"RobotSuitLevel":3,"IntelligencePointsRewards":4,"DefeatedRobotsReward":5,
         "WasAcceptedDuelChatGPT":true,"BattleModeBeforeDuel":1,"AIRobotState":2,
         "AIRobotEscapedTime":"2025-03-01T14:05:09.1234567-05:00",
         "AIBrainData":{"Skills":{{SavedSkills}},"SerializedSkills":{{SavedSkills}},"IntelligencePoints":11,
           "SerializedIntelligencePoints":11,"AnalyzePoints":1,"ReactPoints":2,"AimPoints":3,"PathfindingPoints":4,
           "WalkingPoints":5,"ShootingPoints":6,"TalkingPoints":7,"FlyingPoints":8,"HealingPoints":9,"RebootingTime":0.5},
         "PlayerBoughtShopSuits":[0,4],"AIBoughtShopSuits":[0,1],"PlayerEquipped":4,"AIEquipped":1,"VictoryCounter":6,
         "SessionIndex":9,"LevelIndex":8,"IsVictoryNow":true,"WasEmojiShown":true,"Money":5000000000,"BattleMode":3,
         "PlayerWinScore":3,"OpponentWinScore":1,"LastFriendlyTotalScore":"3:1","CurrentFriendlyTotalScore":null,
         "LastLearnedSkill":"a\nb","EnemiesDiedByPlayer":12,"EnemiesDiedByAIRobot":13,"MissionTries":14,
         "WasMissionPassedSuccessfully":true}
        """;

    // What a veteran's file holds since the chat's progress and the kills without a killer are kept.
    private static readonly string VeteranNow = Veteran.TrimEnd()[..^1] + ""","ChatTurn":2,"EnemiesDiedWithoutKiller":15}""";

    /// <summary>
    /// Outlives each host, so that a restarted game finds the earlier saves.
    /// </summary>
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// The first suit of each side sets a new player's start and the highest suit levels. The
    /// veteran's levels, 2 and 3, lie within the limits of 5 and 3.
    /// </summary>
    private readonly ShopConfig _shop = new()
    {
        PlayerShopSuitItems =
        [
            new() { Config = new() { InitialPlayerMoney = 40, InitialAIRobotIntelligencePoints = 60, MaxSuitLevel = 5 } },
        ],
        AIRobotShopSuitItems = [new() { Config = new() { MaxSuitLevel = 3 } }],
    };

    /// <summary>
    /// The order matters, as tests reach skill 2 by index 1. The Aim skills of 2.9 and 1.5 give 2 +
    /// 1 = 3 points, not the 4 that their sum would give.
    /// </summary>
    private readonly SkillConfigList _tree = new()
    {
        SkillConfigs =
        [
            Skill(1, SkillType.Aim, 2.9f, SkillState.Acquired),
            Skill(2, SkillType.RebootingTime, 0.5f, SkillState.Unlocked),

            // With the first two, all that the veteran's counters hold, as each skill adds only its whole points.
            Skill(11, SkillType.Aim, 1.5f, SkillState.Locked),
            Skill(12, SkillType.React, 2.5f, SkillState.Locked),
            Skill(13, SkillType.Analyze, 1.5f, SkillState.Locked),
            Skill(14, SkillType.Pathfinding, 4.5f, SkillState.Locked),
            Skill(15, SkillType.Walking, 5.5f, SkillState.Locked),
            Skill(16, SkillType.Shooting, 6.5f, SkillState.Locked),
            Skill(17, SkillType.Talking, 7.5f, SkillState.Locked),
            Skill(18, SkillType.Flying, 8.5f, SkillState.Locked),
            Skill(19, SkillType.Healing, 9.5f, SkillState.Locked),
        ],
    };

    // Mission 9 is where a player who has won all eight stands.
    private readonly MissionsConfig _missions =
        new() { MissionDataList = [.. Enumerable.Range(1, 8).Select(id => new MissionData { MissionID = id })] };

    // A zone with changes of offset, in which a local reading without a zone is read.
    private readonly ManualTimeProvider _clock = new(
        new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));

    private HeadlessHost? _host;

    public SessionPlayerDataTests() => Restart();

    /// <summary>
    /// Read from the current runtime at each use, because a Restart puts a new one in place and a
    /// kept reference would belong to the old host.
    /// </summary>
    private static PlayerPrefs Prefs => Runtime.Current.Prefs;

    public void Dispose()
    {
        // The host goes first, since its data lies in the folder that is deleted next.
        _host?.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_new_player_starts_from_the_first_suit_with_the_skills_that_are_given()
    {
        PlayerData record = Load();
        // Changes the loaded skill only; the last assertion then shows that the template in the
        // tree is still Unlocked, so the record holds a copy.
        record.AIBrainData.Skills[1].state.Value = SkillState.Acquired;

        Assert.Equal((1, 1, 1), (record.MissionID, record.LevelIndex, record.SessionIndex));
        Assert.Equal((1, 1), (record.PlayerSuitLevel, record.RobotSuitLevel));
        Assert.Equal([ShopSuits.Dummy, ShopSuits.Dummy], [.. record.PlayerBoughtShopSuits, .. record.AIBoughtShopSuits]);
        // AimPoints is 2 because the tree gives skill 1 as Acquired and its 2.9 counts as whole
        // points.
        Assert.Equal((40, 60, 2), (record.Money, record.AIBrainData.IntelligencePoints.Value, record.AIBrainData.AimPoints));
        Assert.Equal(SkillState.Unlocked, _tree.SkillConfigs[1].SkillData.state.Value);
    }

    [Fact]
    public void A_save_reaches_the_disk_at_once_with_the_live_values()
    {
        AIBrainData brain = Load().AIBrainData;
        brain.IntelligencePoints.Value = 9;
        brain.Skills[1].state.Value = SkillState.Acquired;
        // Setting the state does not stand for the points here: the test applies the skill as a
        // step of its own, and both must survive the restart.
        brain.ApplySkill(_tree.SkillConfigs[1]);

        SessionPlayerData.SavePlayerData();
        // A second PlayerPrefs on the same folder sees only what is on the disk, so equal texts
        // show that SavePlayerData needs no further Save.
        Assert.Equal(Prefs.GetString(Key), new PlayerPrefs(_folder.Path).GetString(Key));
        Restart();

        brain = Load().AIBrainData;
        Assert.Equal((9, 0.5f), (brain.IntelligencePoints.Value, brain.RebootingTime));
        Assert.Equal(SkillState.Acquired, brain.Skills[1].state.Value);
    }

    [Fact]
    public void The_stored_form_survives_a_load_and_a_save_under_a_decimal_comma()
    {
        // With a comma as decimal sign, a number written by the current culture would turn 2.9
        // into 2,9 and break the JSON.
        using var culture = new CultureScope(",");

        // The comparison is by text, so names, order and number forms must all stay. The older
        // form below comes back with the two newer counters added as 0.
        Assert.Equal(Compact(VeteranNow), LoadAndSave(VeteranNow));
        Assert.Equal(
            Compact(VeteranNow.Replace("\"ChatTurn\":2", "\"ChatTurn\":0", StringComparison.Ordinal)
                .Replace("\"EnemiesDiedWithoutKiller\":15", "\"EnemiesDiedWithoutKiller\":0", StringComparison.Ordinal)),
            LoadAndSave(Veteran));
    }

    // The game writes the local offset of the moment; saves from elsewhere and hand edits may give another, or none at all.
    [Theory]
    [InlineData("2025-03-01T14:00:00.0000000+05:45", "2025-03-01T03:15:00.0000000-05:00")]
    [InlineData("2025-03-01T08:15Z", "2025-03-01T03:15:00.0000000-05:00")]
    [InlineData("2025-07-01T08:15Z", "2025-07-01T04:15:00.0000000-04:00")]
    [InlineData("2025-03-01T03:15:00", "2025-03-01T03:15:00.0000000-05:00")]
    [InlineData("2025-07-01T04:15", "2025-07-01T04:15:00.0000000-04:00")]
    [InlineData("2025-11-02T01:30:00", "2025-11-02T01:30:00.0000000-05:00")]
    public void An_escape_time_is_the_same_moment_in_local_time_and_one_without_a_zone_is_a_local_time(string stored, string saved)
    {
        // 14:00 at +05:45 is 08:15 UTC, which is 03:15 in New York in March and 04:15 in July. On
        // 2 November 2025 the local time 01:30 comes twice, and the later one, at -05:00, is
        // taken.
        JsonNode record = JsonNode.Parse(VeteranNow)!;
        record["AIRobotEscapedTime"] = stored;

        JsonNode loaded = JsonNode.Parse(LoadAndSave(record.ToJsonString()))!;

        Assert.Equal(saved, (string?)loaded["AIRobotEscapedTime"]);
        // A right value alone is not enough: no log entry may call the stored time unusable.
        Assert.DoesNotContain(_host!.Logged, entry => entry.Message.Contains("unusable", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Money", "\"lots\"")]
    [InlineData("MissionID", null)]
    [InlineData("MissionID", "1e30")]
    [InlineData("MissionID", "0")]
    [InlineData("PlayerSuitLevel", "-40")]
    [InlineData("VictoryCounter", "-9")]
    [InlineData("BattleMode", "17")]
    [InlineData("PlayerEquipped", "-1")]
    [InlineData("AIRobotEscapedTime", "\"01.03.2025\"")]
    [InlineData("AIBrainData", null)]
    [InlineData("AIBrainData", "null")]
    [InlineData("AIBrainData", """{"Skills":null,"SerializedSkills":[null,5],"AimPoints":[]}""")]
    [InlineData("AIBrainData", """{"SerializedSkills":[{"serializedState":8},{}]}""")]
    [InlineData("PlayerBoughtShopSuits", "null", "PlayerEquipped")]
    [InlineData("AIBoughtShopSuits", "[99,99]", "AIEquipped")]
    [InlineData("FromALaterVersion", "{}")]
    [InlineData("ChatTurn", null)]
    [InlineData("ChatTurn", "9")]
    [InlineData("EnemiesDiedWithoutKiller", null)]
    /// <param name="key">The damaged place.</param>
    /// <param name="damage">What it holds, if anything.</param>
    /// <param name="follower">A place that takes the new player's value with it, since it is bound to the damaged one.</param>
    public void A_damaged_place_gets_the_new_player_value_and_the_rest_is_kept(string key, string? damage, string? follower = null)
    {
        JsonObject damaged = JsonNode.Parse(VeteranNow)!.AsObject();
        // Cloned before the damage is done, so every other place keeps the veteran's value.
        JsonObject expected = damaged.DeepClone().AsObject();
        // A place that is put back lands at the end of the object, so the test also shows that the
        // order in the stored text does not matter.
        damaged.Remove(key);
        // A damage of null leaves the place out, while the text "null" puts a JSON null there.
        if (damage is not null)
        {
            damaged[key] = JsonNode.Parse(damage);
        }

        // The expected values come from the game itself through the same load and save, so the
        // cases need not list them.
        JsonNode newPlayer = JsonNode.Parse(LoadAndSave(string.Empty))!;
        foreach (string? place in (string?[])[key, follower])
        {
            // A new player has no FromALaterVersion, so expected stays without it: an unknown
            // place is dropped by the save.
            if (place is not null && newPlayer[place] is { } newPlayerValue)
            {
                // A JsonNode can have only one parent, and adding it to a second one throws, hence
                // the clone.
                expected[place] = newPlayerValue.DeepClone();
            }
        }

        Assert.Equal(expected.ToJsonString(), Compact(LoadAndSave(damaged.ToJsonString())));
    }

    [Theory]
    [InlineData(Veteran, 7)]
    [InlineData("also broken", 1)]
    public void An_unreadable_record_is_kept_and_the_backup_stands_in_even_after_other_saves(string earlier, int mission)
    {
        // The first 200 characters end inside the object, so this is no valid JSON.
        string cutShort = Veteran[..200];
        SaveText(Key, earlier);
        // Written over the earlier text by a save of its own, which leaves the earlier text as the
        // backup to fall back on.
        SaveText(Key, cutShort);
        Restart();
        // Two more saves under another key come before the record is loaded; neither may push out
        // the backup of the record.
        SaveText("another module", "1");
        SaveText("another module", "2");

        // A readable backup gives its mission 7; if that is broken too, a new player starts at
        // mission 1.
        Assert.Equal(mission, Load().MissionID);
        Assert.Contains(_host!.Logged, entry => entry.Message.Contains($"{Key}.Unreadable1"));

        Restart();
        Assert.Equal(mission, Load().MissionID);
        // The second start must not store the cut text again, so there is a first kept copy and no
        // second one.
        Assert.Equal((cutShort, false), (Prefs.GetString($"{Key}.Unreadable1"), Prefs.HasKey($"{Key}.Unreadable2")));
    }

    [Fact]
    public void A_skill_added_to_the_tree_later_gets_its_copy_once()
    {
        _tree.SkillConfigs.Insert(0, Skill(3, SkillType.Healing, 4f, SkillState.Acquired));
        // Counted after the first insertion, so the tree now begins with the skills 3, 1, 4 and 2.
        _tree.SkillConfigs.Insert(2, Skill(4, SkillType.Flying, 1f, SkillState.Locked));

        // Saves the record with the new skills in it; the next load must then find them there and
        // not add their points again.
        LoadAndSave(Veteran);
        AIBrainData brain = Load().AIBrainData;

        Assert.Equal(
            [(3, SkillState.Acquired), (1, SkillState.Acquired), (4, SkillState.Locked), (2, SkillState.Acquired)],
            brain.Skills.Take(4).Select(skill => (skill.skillID, skill.state.Value)));
        // The acquired skill adds its 4 to the 9 healing points once: 13, not 17. The locked one
        // leaves flying at 8.
        Assert.Equal((13, 8), (brain.HealingPoints, brain.FlyingPoints));
    }

    /// <summary>
    /// Limits come from the game's data: eight missions allow at most 9, and the Aim skills at most
    /// 3 points. In a list of suits the first one, 0, is put in front if it is missing and repeats
    /// are dropped, so [4,2,4] becomes [0,4,2]. A worn suit that was not bought falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("MissionID", "999", "9")]
    [InlineData("MissionID", "9", "9")]
    [InlineData("SessionIndex", "0", "1")]
    [InlineData("MissionTries", "-3", "0")]
    [InlineData("EnemiesDiedByAIRobot", "2000000000", "1000000")]
    [InlineData("EnemiesDiedWithoutKiller", "-1", "0")]
    [InlineData("PlayerBoughtShopSuits", "[4,2,4]", "[0,4,2]")]
    [InlineData("AIBoughtShopSuits", "[1,0,3]", "[0,1,3]")]
    [InlineData("PlayerEquipped", "3", "0")]
    [InlineData("AIEquipped", "4", "0")]
    [InlineData("AIBrainData.ReactPoints", "-5", "0")]
    [InlineData("AIBrainData.RebootingTime", "-0.5", "0")]
    [InlineData("AIBrainData.RebootingTime", "1000000", "0.5")]
    [InlineData("AIBrainData.AimPoints", "1000000", "3")]
    [InlineData("AIBrainData.AimPoints", "4", "3")]
    [InlineData("AIBrainData.ReactPoints", "1000000", "2")]
    [InlineData("AIBrainData.AnalyzePoints", "1000000", "1")]
    [InlineData("AIBrainData.PathfindingPoints", "5", "4")]
    [InlineData("AIBrainData.WalkingPoints", "1000000", "5")]
    [InlineData("AIBrainData.ShootingPoints", "1000000", "6")]
    [InlineData("AIBrainData.TalkingPoints", "1000000", "7")]
    [InlineData("AIBrainData.FlyingPoints", "1000000", "8")]
    [InlineData("AIBrainData.HealingPoints", "1000000", "9")]
    [InlineData("AIBrainData.SerializedSkills[1].cost", "-500", "0")]
    public void A_value_that_no_game_can_reach_is_brought_into_range_and_the_rest_is_kept(
        string path, string stored, string loaded)
    {
        JsonNode record = JsonNode.Parse(VeteranNow)!;
        Place(record, path, JsonNode.Parse(stored));

        JsonNode saved = JsonNode.Parse(LoadAndSave(record.ToJsonString()))!;

        // The same record becomes the expected one by putting the repaired value in the changed
        // place, so all other places are compared as they were stored.
        Place(record, path, JsonNode.Parse(loaded));
        Assert.Equal(record.ToJsonString(), saved.ToJsonString());
    }

    /// <summary>
    /// The cases follow one rule: a score may be at most the win limit or one more than the other
    /// side's, whichever is greater, and stays from 0 to 1000000. With a limit of 10, 12 to 11 is
    /// kept, since 11 + 1 = 12, but 11 to 3 becomes 10 to 3. With a limit of 1, 3 to 1 becomes 2 to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 2, 1)]
    [InlineData(1, 1, 2, 1, 2)]
    [InlineData(1, 5, 4, 5, 4)]
    [InlineData(1, 3, 3, 3, 3)]
    [InlineData(1, 3, 1, 2, 1)]
    [InlineData(1, 0, 9, 0, 1)]
    [InlineData(10, 7, 7, 7, 7)]
    [InlineData(10, 10, 9, 10, 9)]
    [InlineData(10, 12, 11, 12, 11)]
    [InlineData(10, 11, 3, 10, 3)]
    [InlineData(10, 3, 11, 3, 10)]
    [InlineData(10, 1000000, 1, 10, 1)]
    [InlineData(10, -1, 1, 0, 1)]
    [InlineData(10, 2000000000, 2000000000, 1000000, 1000000)]
    public void A_match_score_is_kept_as_far_as_ties_can_take_it_past_the_limit(
        int winLimit, int player, int opponent, int loadedPlayer, int loadedOpponent)
    {
        // The load takes the limit from the shop, so it has to be set first.
        _shop.PlayerShopSuitItems[0].Config.MaxWinLimit = winLimit;
        JsonNode record = JsonNode.Parse(VeteranNow)!;
        (record["PlayerWinScore"], record["OpponentWinScore"]) = (player, opponent);

        JsonNode saved = JsonNode.Parse(LoadAndSave(record.ToJsonString()))!;

        (record["PlayerWinScore"], record["OpponentWinScore"]) = (loadedPlayer, loadedOpponent);
        Assert.Equal(record.ToJsonString(), saved.ToJsonString());
    }

    [Fact]
    public void Only_a_bought_suit_is_worn_on_either_side()
    {
        JsonNode record = JsonNode.Parse(VeteranNow)!;
        (record["PlayerBoughtShopSuits"], record["AIBoughtShopSuits"]) = (JsonNode.Parse("[0]"), JsonNode.Parse("[0]"));
        (record["PlayerEquipped"], record["AIEquipped"]) = (4, 3);

        // Stored without a save, as the test looks at the loaded record itself and not at its
        // text.
        Prefs.SetString(Key, record.ToJsonString());
        PlayerData loaded = Load();

        Assert.Equal((ShopSuits.Dummy, ShopSuits.Dummy), (loaded.PlayerEquipped, loaded.AIEquipped));
    }

    [Fact]
    public void A_counter_that_the_tree_gives_nothing_to_is_empty_and_no_reboot_is_quicker_than_a_suit_allows()
    {
        // Without a healing skill in the tree, the veteran's 9 points have no source and become 0.
        _tree.SkillConfigs.RemoveAll(config => config.SkillData.type == SkillType.Healing);
        // Raises what the tree can give to 0.5 + 9 = 9.5, so the stored 9.5 passes that limit and
        // only the suit's RebootTime of 3 can cut it.
        _tree.SkillConfigs.Add(Skill(20, SkillType.RebootingTime, 9f, SkillState.Locked));
        _shop.AIRobotShopSuitItems.Add(new() { Type = ShopSuits.BoltBrute, Config = new() { RebootTime = 3f } });
        JsonNode record = JsonNode.Parse(Veteran)!;
        Place(record, "AIBrainData.RebootingTime", 9.5f);

        LoadAndSave(record.ToJsonString());
        AIBrainData brain = Load().AIBrainData;

        Assert.Equal((0, 3f), (brain.HealingPoints, brain.RebootingTime));
    }

    [Fact]
    public void A_skill_that_the_tree_lacks_is_dropped_and_a_copy_takes_its_template_but_the_state()
    {
        _tree.SkillConfigs[1].SkillData.description = "Reboots faster.";
        JsonNode record = JsonNode.Parse(Veteran)!;
        // Put at the front, so the saved skills 1 and 2 move to the indexes 1 and 2.
        record["AIBrainData"]!["SerializedSkills"]!.AsArray()
            .Insert(0, JsonNode.Parse("""{"skillID":99,"cost":0,"type":0,"serializedState":1}"""));
        // Far longer than the template's text; if the copy kept it, the description checked below
        // would differ.
        record["AIBrainData"]!["SerializedSkills"]![2]!["description"] = new string('x', 100_000);

        LoadAndSave(record.ToJsonString());
        List<SkillData> skills = [.. Load().AIBrainData.Skills];

        // Equal ids in equal order show that skill 99 is gone and that the tree decides the order.
        Assert.Equal(_tree.SkillConfigs.Select(config => config.SkillData.skillID), skills.Select(skill => skill.skillID));
        // The description comes from the template, but Acquired comes from the save, as the
        // template says Unlocked.
        Assert.Equal(("Reboots faster.", SkillState.Acquired), (skills[1].description, skills[1].state.Value));
    }

    [Fact]
    public void A_text_longer_than_any_the_game_writes_is_not_kept()
    {
        JsonNode record = JsonNode.Parse(Veteran)!;
        record["LastLearnedSkill"] = new string('x', 8_000_000);
        // An ordinary long text goes in as well, to show that the limit on length does not cut
        // what the game writes.
        record["CurrentFriendlyTotalScore"] = "Player Total Score (3) : AI Robot Total Score (1)";

        string saved = LoadAndSave(record.ToJsonString());

        // The saved text itself must be small again, not just the loaded value.
        Assert.InRange(saved.Length, 1, Veteran.Length * 2);
        PlayerData loaded = Load();
        Assert.Equal(
            (null, "Player Total Score (3) : AI Robot Total Score (1)"),
            (loaded.LastLearnedSkill, loaded.CurrentFriendlyTotalScore));
    }

    /// <summary>Puts a value at a path such as <c>"AIBrainData.SerializedSkills[1].cost"</c>.</summary>
    private static void Place(JsonNode record, string path, JsonNode? value)
    {
        string[] steps = path.Split('.');
        // Walks down to the parent of the last step. The nodes are shared with the caller's
        // record, so the change at the end shows there.
        foreach (string step in steps[..^1])
        {
            // "SerializedSkills[1]" loses its closing bracket and splits into the name and "1"; a
            // step without an index gives one part and stays at the named node.
            string[] parts = step.TrimEnd(']').Split('[');
            record = record[parts[0]]!;
            record = parts is [_, var index] ? record[int.Parse(index, CultureInfo.InvariantCulture)]! : record;
        }

        // The last step is taken as a plain name, so a path must not end in an index.
        record[steps[^1]] = value;
    }

    /// <summary>
    /// Each call makes its own state object, so no two templates share one. Texts and cost keep
    /// their defaults, which the saved skills above must match.
    /// </summary>
    private static SkillConfig Skill(int id, SkillType type, float value, SkillState state) =>
        new() { SkillData = new SkillData { skillID = id, type = type, value = value, state = new(state) } };

    /// <summary>
    /// Takes out the white space of the hand-written records; the text must be valid JSON.
    /// </summary>
    private static string Compact(string json) => JsonNode.Parse(json)!.ToJsonString();

    /// <summary>
    /// Save writes to the disk, so the text is still there after a Restart; SetString by itself
    /// serves only tests that stay with the same host.
    /// </summary>
    private static void SaveText(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.Save();
    }

    private PlayerData Load() => SessionPlayerData.LoadPlayerData(_shop, _tree, _missions);

    /// <summary>
    /// The order is fixed: SavePlayerData takes no record, so Load must first make the stored one
    /// current. All of it runs in the same host, without a restart.
    /// </summary>
    private string LoadAndSave(string stored)
    {
        Prefs.SetString(Key, stored);
        Load();
        SessionPlayerData.SavePlayerData();
        return Prefs.GetString(Key);
    }

    /// <summary>
    /// The old host is disposed before the new one starts, as both use the same folder. On the
    /// first call, from the constructor, there is none yet. The clock is passed on, so local time
    /// stays the same across restarts.
    /// </summary>
    private void Restart()
    {
        _host?.Dispose();
        _host = TestApplication.Start(settings: new RuntimeSettings { DataFolder = _folder.Path, WallClock = _clock });
    }
}
