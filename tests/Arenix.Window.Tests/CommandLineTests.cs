/*
 * Starts the game or the fixture as a separate process, without a display, and checks what it
 * leaves behind: the exit code, standard output, standard error and the log. Most tests go through
 * Complaint, which demands a failure told in a single line and returns that line for a closer
 * look. Tests that need environment variables, or expect success, start RunningProgram themselves.
 * Broken tuning is tried on a GameCopy, so the game that the other tests run stays as it is.
 */
using System.Diagnostics;
using Arenix.Testing;
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class CommandLineTests
{
    // A start that can't go on fails with 1; a command line that is wrong in any way is bad usage, 2, before anything starts.
    [WindowTheory]
    [InlineData(1, "display")]
    [InlineData(1, "/dev/null/saves", "--data-dir", "/dev/null/saves")]
    [InlineData(2, "--turbo", "--turbo")]
    [InlineData(2, "Atlantis", "--scene", "Atlantis")]
    [InlineData(2, "--scene", "--scene")]
    [InlineData(2, "--seed", "--seed", "many")]
    [InlineData(2, "--seed", "--seed")]
    [InlineData(2, "--seed", "--seed", "5", "--seed")]
    [InlineData(2, "--seed", "--seed", "5", "--seed", "6")]
    [InlineData(2, "--data-dir", "--data-dir", "/dev/null/saves", "--debug", "--data-dir")]
    [InlineData(2, "--debug", "--debug", "--debug")]
    [InlineData(2, "--size", "--size", "800")]
    [InlineData(2, "--size", "--size", "0x600")]
    [InlineData(2, "--size", "--size", "800x600", "--size")]
    public void Bad_input_is_one_line_that_names_it(int exitCode, string named, params string[] arguments) =>
        Assert.Contains(named, Complaint(RunningProgram.Game, arguments, exitCode));

    [Fact]
    public void A_broken_tuning_file_is_one_line_that_names_the_file_and_the_field()
    {
        // A new GUID as the name keeps runs side by side from sharing the file, and lets the
        // complaint be matched to this very file.
        string file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.json");
        File.WriteAllText(file, """{ "Speeed": 1 }""");

        // The fixture loads the file into a class without members, so any field at all is unknown
        // to it.
        string complaint = Complaint(RunningProgram.Fixture, "--tuning", file);

        // Deleted before the assertion, so that a failing test leaves no file behind.
        File.Delete(file);
        Assert.Matches($"{Path.GetFileName(file)}.*Speeed", complaint);
    }

    /// <summary>
    /// Each row gives the file, the place to edit, the new JSON and the field that the complaint
    /// must name. The last can differ from the place edited, since it is where the fault shows: a
    /// Config cut down to its base is reported as PlayerShopSuitItems[0].Config.Suits.
    /// </summary>
    [Theory]
    [InlineData("GameData", "_skillCardsCount", "9", "_skillCardsCount")]
    [InlineData("MissionsConfig", "MissionDataList[0].BackgroundSprite", "\"backgrounds/moon\"", "MissionDataList[0].BackgroundSprite")]
    [InlineData("MissionsConfig", "MissionDataList", "[]", "MissionDataList")]
    [InlineData("MissionsConfig", "MissionDataList", null, "MissionDataList")]
    [InlineData("MissionsConfig", "MissionDataList[1].MissionID", "1", "MissionDataList[1].MissionID")]
    [InlineData("MissionsConfig", "MissionDataList[1]", null, "MissionDataList[1].MissionID")]
    [InlineData("MissionsConfig", "MissionDataList[0].MissionEnemiesGroups", "[]", "MissionDataList[0].MissionEnemiesGroups")]
    [InlineData("MissionsConfig", "LockFindMatchUntilMissionID", "13", "LockFindMatchUntilMissionID")]
    [InlineData("MissionsConfig", "MissionDataList[0].MissionEnemiesGroups[0]", """{ "SpawnTime": 3, "EnemiesData": ["waves/critter"] }""", "MissionDataList[0].MissionEnemiesGroups[0].EnemiesData[0].Suits")]
    [InlineData("LevelUpSkills", "Skills[3].skillEffectData", """{ "$type": "MachineGunEffectData" }""", "Skills[3].skillEffectData")]
    [InlineData("LevelUpSkills", "Skills[3].type", "\"None\"", "Skills[3].type")]
    [InlineData("LevelUpSkills", "Skills[3]", """{ "type": "MachineGun", "skillEffectData": { "$type": "MachineGunEffectData" } }""", "Skills[3].type")]
    [InlineData("ShopConfig", "PlayerShopSuitItems[2].Type", "\"BoltBrute\"", "PlayerShopSuitItems[2].Type")]
    [InlineData("ShopConfig", "AIRobotShopSuitItems[4]", null, "AIRobotShopSuitItems")]
    [InlineData("ShopConfig", "ShopTitles[1].Type", "\"Dummy\"", "ShopTitles[1].Type")]
    [InlineData("ShopConfig", "PlayerShopSuitItems[0].Config", """{ "$base": "suits/base" }""", "PlayerShopSuitItems[0].Config.Suits")]
    [InlineData("WavesConfig", "EnemyConfigs[1].EnemyType", "\"Explosive\"", "EnemyConfigs[1].EnemyType")]
    [InlineData("WavesConfig", "EnemyConfigs[0].EnemyType", "\"None\"", "EnemyConfigs[0].EnemyType")]
    [InlineData("SkillConfigList", "SkillConfigs[1].SkillData.skillID", "6", "SkillConfigs[1].SkillData.skillID")]
    [InlineData("SkillConfigList", "SkillConfigs", "[]", "SkillConfigs")]
    [InlineData("suits/robot/dummy", "DestroyTimer", "4", "DestroyTimer")]
    [InlineData("suits/robot/base", "DestroyTimer", "4", "DestroyTimer")]
    [InlineData("ShopConfig", "PlayerShopSuitItems[1].Price", "-1600", "PlayerShopSuitItems[1].Price")]
    [InlineData("GameData", "_bigBombEnemiesData._shootDegree", "0.001", "_bigBombEnemiesData._shootDegree")]
    [InlineData("Analytics/Settings", "trackers[2]", "\"ArenixTracker\"", "trackers[2]")]
    [InlineData("Analytics/Settings", "trackers[0]", null, "trackers")]
    public void A_broken_tuning_file_of_the_game_is_one_line_that_names_the_file_and_the_field(
        string file, string path, string? json, string field)
    {
        using var game = new GameCopy();
        game.Edit(file, path, json);

        // The colon after the field makes the match exact: a row that expects "trackers" is not
        // satisfied by a complaint about "trackers[0]".
        Assert.StartsWith($"tuning/{file}.json: {field}: ", Complaint(game.Game));
    }

    /// <summary>The keys are masked from the start, before the chat or the analytics first read them.</summary>
    [Theory]
    [InlineData("ARENIX_CHAT_API_KEY")]
    [InlineData("ARENIX_AMPLITUDE_API_KEY")]
    public void A_key_that_a_failed_start_quotes_is_masked_on_standard_error_and_in_the_log(string variable)
    {
        const string Key = "sk-window-secret";
        using var game = new GameCopy();
        // The key stands in for a sprite's name, so that the message about the unknown sprite has
        // to quote it.
        game.Edit("MissionsConfig", "MissionDataList[0].BackgroundSprite", $"\"{Key}\"");
        using var program = new RunningProgram(game.Game, display: null, [(variable, Key)], []);

        (int exitCode, _, string errors) = program.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.EndsWith("there is no sprite \"***\".", errors.TrimEnd());
        // The log is checked as well as standard error, since the same failure may be written to
        // both.
        Assert.DoesNotContain(Key, errors + program.Log);
    }

    /// <summary>A data folder is refused before the engine runs, and so before it reads the keys.</summary>
    [Theory]
    [InlineData("can't be written", "ARENIX_CHAT_API_KEY")]
    [InlineData("can't be written", "chatApiKey")]
    [InlineData("already runs", "ARENIX_CHAT_API_KEY")]
    [InlineData("already runs", "chatApiKey")]
    public void A_refused_data_folder_whose_path_holds_the_key_is_one_line_that_masks_it(string refusal, string setting)
    {
        const string Key = "sk-proj-Abc123Def456Ghi789Jkl012";
        // Disposal runs backwards from here: the program, the lock's holder, the disk and then
        // this folder. The disk has to be unmounted before the folder around it can be deleted.
        using var home = new TemporaryFolder();
        string folder = home.PathOf(Key);
        Directory.CreateDirectory(folder);
        using var disk = new TinyDisk(folder);
        // Written while the disk still takes writes. With the key in an environment variable the
        // settings are an empty object, so each row offers the key in one place only, besides the
        // path.
        File.WriteAllText(Path.Combine(folder, "settings.json"), setting == "chatApiKey" ? $$"""{"chatApiKey": "{{Key}}"}""" : "{}");
        if (refusal == "can't be written")
        {
            // A read-only mount refuses writes even from root, which the mounting needs and which
            // would pass over mere file permissions.
            disk.MakeReadOnly();
        }

        // The system's lock on the folder, as a running game holds it.
        using Process? holder = refusal == "already runs" ? HoldLock(folder) : null;
        (string, string)[] variables = setting == "chatApiKey" ? [] : [(setting, Key)];
        // The folder's own name is the key, so any message that quotes the path would give it
        // away.
        using var program = new RunningProgram(RunningProgram.Game, display: null, variables, ["--data-dir", folder]);

        (int exitCode, string output, string errors) = program.WaitForExit();
        // The whole tree, because the shell and its sleep inherit the locked file from flock:
        // killing flock alone would leave the folder locked until the sleep ends.
        holder?.Kill(entireProcessTree: true);
        holder?.WaitForExit();

        Assert.Equal((1, ""), (exitCode, output));
        string line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains(refusal, line);
        // Only the key may be replaced: the rest of the path must still be readable, so that the
        // user can tell which folder is meant.
        Assert.Contains(home.PathOf("***"), line);
        Assert.DoesNotContain(Key, line);
    }

    /// <summary>
    /// The second value is a regular expression. The one for help has no special characters and is
    /// found anywhere in the text, while the one for the version is anchored, so nothing but three
    /// numbers with dots may be printed.
    /// </summary>
    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        using var program = new RunningProgram(RunningProgram.Game, display: null, option);

        (int exitCode, string output, _) = program.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Matches(pattern, output);
    }

    [Fact]
    public void Each_start_keeps_the_log_of_the_run_before_and_no_older_one()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("arenix-data-");
        // Three runs are the fewest that show an old log being dropped: after seed 33 the logs of
        // 33 and 22 remain, and that of 11 must be gone. Complaint waits for each run to end, so
        // they never overlap. Each fails for want of a display, but only after it has logged its
        // seed.
        foreach (string seed in (string[])["11", "22", "33"])
        {
            Complaint(RunningProgram.Game, "--data-dir", data.FullName, "--seed", seed);
        }

        // The pattern also finds names such as arenix.log.2, so a log kept too long shows up in
        // the list.
        string[] logs = [.. data.GetFiles("arenix.log*").Select(file => file.Name).Order()];
        string latest = File.ReadAllText(Path.Combine(data.FullName, "arenix.log"));
        string previous = File.ReadAllText(Path.Combine(data.FullName, "arenix.log.1"));
        // Everything needed has been read by now, so the folder goes before the assertions and is
        // not left behind when one fails.
        data.Delete(recursive: true);

        Assert.Equal(["arenix.log", "arenix.log.1"], logs);
        Assert.Contains("starts with seed 33.", latest);
        Assert.Contains("starts with seed 22.", previous);
        Assert.DoesNotContain("seed 11", previous + latest);
    }

    /// <summary>Runs a program without a display; it must fail, and say nothing but one line on standard error.</summary>
    private static string Complaint(string assembly, params string[] arguments) => Complaint(assembly, arguments, null);

    /// <summary>As a failure with the given exit code, or either code without one.</summary>
    private static string Complaint(string assembly, string[] arguments, int? expectedExitCode)
    {
        using var program = new RunningProgram(assembly, display: null, arguments);
        (int exitCode, string output, string errors) = program.WaitForExit();

        // Without an expected code the range is 1 to 2; with one, both ends are that code, so 2
        // allows only 2.
        Assert.InRange(exitCode, expectedExitCode ?? 1, expectedExitCode ?? 2);
        Assert.Empty(output);
        return Assert.Single(errors.TrimEnd().Split('\n'));
    }

    /// <summary>
    /// Takes the lock in another process and returns once it is held. The caller has to kill that
    /// process.
    /// </summary>
    private static Process HoldLock(string folder)
    {
        // The command runs only once flock has the lock, so "held" is proof of it. With --nonblock
        // a lock that is already taken makes flock give up at once instead of waiting. The sleep
        // keeps the lock for up to a minute, longer than the test should need, and ends by itself
        // if nobody kills it.
        var start = new ProcessStartInfo("flock", ["--nonblock", folder, "--command", "echo held && sleep 60"])
        {
            RedirectStandardOutput = true,
        };
        Process holder = Process.Start(start)!;
        // Waits for the word, so the game can't start before the lock is in place. If flock fails,
        // the output ends, ReadLine gives null and the assertion stops the test.
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return holder;
    }
}
