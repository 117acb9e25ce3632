using System.Text.Json.Nodes;
using Arenix.Engine;
using Arenix.Engine.Storage;
using Arenix.Game.Data;

namespace Arenix.Game.Tests.Shell;

public sealed class SaveFailureTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("arenix-data-");

    private string Prefs => Path.Combine(_data.FullName, "prefs.json");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(true, "there is no space left on the disk")]
    [InlineData(false, "a folder or other item has the name of a save file")]
    public void A_failing_save_is_told_once_keeps_the_old_file_whole_and_is_tried_again(bool isDiskFull, string reason)
    {
        using var game = TestGame.InMeta(
            record => record.Money = 50_000, settings: new RuntimeSettings { DataFolder = _data.FullName });
        SaveWith(game, money: 50_001);
        SaveWith(game, money: 50_002);

        // The disk is a device that is always full; a folder can't be written over.
        string whole = isDiskFull ? Prefs : $"{Prefs}.bak";
        string wholeText = File.ReadAllText(whole);
        Action breakIt = isDiskFull ? FillTheDisk : ReplacePrefsByAFolder;

        void ClickWhileBroken(string button)
        {
            breakIt();
            game.Click(button);
            game.Host.RunSeconds(1f);
        }

        ClickWhileBroken("Gear");
        ClickWhileBroken("Upgrade Player");
        string[] firstTexts = [.. game.UI.Texts];
        ClickWhileBroken("OK");
        ClickWhileBroken("Upgrade Robot");
        string[] secondTexts = [.. game.UI.Texts];
        int failedSaves = game.Host.Errors.Count(error => error.Message.StartsWith("Can't save", StringComparison.Ordinal));
        game.Host.ClearLog();

        string brokenText = File.ReadAllText(whole);
        Heal(isDiskFull);
        game.Click("Close");
        string stored = (string)JsonNode.Parse(File.ReadAllText(Prefs))![SessionPlayerData.Key]!;

        Assert.Contains(reason, Assert.Single(firstTexts, text => text.StartsWith("Your progress can't", StringComparison.Ordinal)));
        Assert.DoesNotContain(secondTexts, text => text.Contains("can't be saved", StringComparison.Ordinal));
        Assert.Equal(wholeText, brokenText);
        Assert.InRange(failedSaves, 3, 4);
        Assert.Equal(2, RecordJson.Read<PlayerData>(stored)?.RobotSuitLevel);
    }

    private static void SaveWith(TestGame game, long money)
    {
        game.Record.Money = money;
        SessionPlayerData.SavePlayerData();
    }

    private void FillTheDisk()
    {
        if (!Path.Exists($"{Prefs}.tmp"))
        {
            File.CreateSymbolicLink($"{Prefs}.tmp", "/dev/full");
        }
    }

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
        if (!isDiskFull)
        {
            Directory.Delete(Prefs);
        }
    }
}
