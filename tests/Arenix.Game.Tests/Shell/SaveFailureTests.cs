using System.Text.Json.Nodes;
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Storage;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Testing;

namespace Arenix.Game.Tests.Shell;

public sealed class SaveFailureTests : IDisposable
{
    private const string Notice = "Your progress can't";

    private readonly TinyDisk _disk = new();

    private string Prefs => Path.Combine(_disk.Path, "prefs.json");

    public void Dispose() => _disk.Dispose();

    [Theory]
    [InlineData(true, "there is no space left on the disk")]
    [InlineData(false, "a folder or other item has the name of a save file")]
    public void A_failing_save_is_told_once_keeps_the_old_file_whole_and_is_tried_at_every_later_save(
        bool isDiskFull, string reason)
    {
        using var game = TestGame.InMeta(
            record => record.Money = 50_000, settings: new RuntimeSettings { DataFolder = _disk.Path });
        SaveWith(game, money: 50_001);
        SaveWith(game, money: 50_002);

        // A full disk takes no save; a folder can't be written over.
        string whole = isDiskFull ? Prefs : $"{Prefs}.bak";
        string wholeText = File.ReadAllText(whole);
        Action breakIt = isDiskFull ? FillTheDisk : ReplacePrefsByAFolder;

        // Each press asks for one save, whatever the frames it takes. Opening the gear changes nothing, so it writes
        // nothing; from the upgrade on each save tries the disk once, OK's too, though it has no change of its own.
        int FailedSavesOf(string button)
        {
            breakIt();
            game.Click(button);
            int failed = FailedSaves(game);
            Assert.False(failed > 0 && Path.Exists($"{Prefs}.tmp"), "A failed save left its temporary file.");
            return failed;
        }

        int[] failures = [FailedSavesOf("Gear"), FailedSavesOf("Upgrade Player")];
        game.RunUntil(() => game.UI.Texts.Any(IsNotice));
        string told = Assert.Single(game.UI.Texts, IsNotice);
        failures = [.. failures, FailedSavesOf("OK")];
        game.RunUntil(() => !IsTold(game));
        failures = [.. failures, FailedSavesOf("Upgrade Robot")];

        // A notice is there from the moment of the failure, before it fades in.
        bool isToldAgain = IsTold(game);

        string brokenText = File.ReadAllText(whole);
        Heal(isDiskFull);
        game.Click("Close");
        string stored = (string)JsonNode.Parse(File.ReadAllText(Prefs))![SessionPlayerData.Key]!;

        Assert.Contains(reason, told);
        Assert.False(isToldAgain);
        Assert.Equal(wholeText, brokenText);
        Assert.Equal([0, 1, 1, 1], failures);
        Assert.Equal(2, RecordJson.Read<PlayerData>(stored)?.RobotSuitLevel);
    }

    private static bool IsNotice(string text) => text.StartsWith(Notice, StringComparison.Ordinal);

    /// <summary>Whether a notice exists, shown or not yet.</summary>
    private static bool IsTold(TestGame game) => game.Scenes.FindAll<Label>().Any(label => IsNotice(label.Text));

    /// <summary>Counts the failed saves that were logged, and clears the log, which must hold no other error.</summary>
    private static int FailedSaves(TestGame game)
    {
        IReadOnlyList<LogEntry> errors = game.Host.Errors;
        Assert.All(errors, error => Assert.StartsWith("Can't save", error.Message, StringComparison.Ordinal));
        game.Host.ClearLog();
        return errors.Count;
    }

    private static void SaveWith(TestGame game, long money)
    {
        game.Record.Money = money;
        SessionPlayerData.SavePlayerData();
    }

    private void FillTheDisk() => _disk.Fill();

    private void ReplacePrefsByAFolder()
    {
        if (File.Exists(Prefs))
        {
            File.Delete(Prefs);
        }

        Directory.CreateDirectory(Prefs);
    }

    private void Heal(bool isDiskFull)
    {
        if (isDiskFull)
        {
            _disk.Free();
        }
        else
        {
            Directory.Delete(Prefs);
        }
    }
}
