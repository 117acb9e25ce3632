/*
 * Checks what the player is told and given when the saved progress can't be used at the start.
 * Each test writes real save files into a temporary folder, damages one of them, and only then
 * starts a game on that folder, since the record is read during the start. The notice, the loaded
 * money and the name under which the bad save is kept have to agree.
 */
using Arenix.Engine;
using Arenix.Engine.Storage;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Testing;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Shell;

public sealed class RecordLossTests : IDisposable
{
    private const string Older = "Your last saved progress can't be read, so the game goes on from the save before it.";
    private const string New = "Your saved progress can't be read, so the game starts anew.";

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("damaged", true, "prefs.json.unreadable-1")]
    [InlineData("a folder", true, "prefs.json.unreadable-1")]
    [InlineData("too large", true, "prefs.json.unreadable-1")]
    [InlineData("a link", true, "prefs.json.unreadable-1")]
    [InlineData("a damaged record", true, "\"SessionPlayerData.PlayerData.Unreadable1\" in prefs.json")]
    [InlineData("damaged", false, "prefs.json.unreadable-1")]
    public void A_record_that_the_start_can_not_use_is_told_once_in_the_hangar_with_where_it_is_kept(
        string fault, bool hasBackup, string keptAs)
    {
        // The last amount ends up in prefs.json and the one before it in the backup. Reading 1,111
        // later therefore proves that the backup was used, and a single save leaves no backup at
        // all.
        SaveRecords(hasBackup ? [1_111, 77_777] : [77_777]);
        Break(fault);

        using var game = new TestGame(settings: new RuntimeSettings { DataFolder = _data.Path });
        game.RunUntilIn(SceneName.MetaGame);
        game.RunUntil(() => Notices(game).Any());
        string told = Assert.Single(Notices(game));
        // Taken while the notice is open, so it is the amount the game went on with before any
        // further click.
        long money = game.Record.Money;
        game.Click("OK");
        game.RunUntil(() => !Notices(game).Any());
        // Two more seconds give a repeated notice time to appear.
        game.Host.RunSeconds(2f);

        Assert.Equal($"{(hasBackup ? Older : New)} The unreadable save is kept as {keptAs} in the folder {_data.Path}.", told);
        Assert.Empty(Notices(game));
        Assert.Equal(hasBackup ? 1_111 : new PlayerData(game.Tuning.ShopConfig, game.Tuning.SkillConfigList).Money, money);
    }

    [Fact]
    public void A_record_that_loads_is_not_told_of_even_when_its_backup_is_set_aside()
    {
        SaveRecords([1_111, 77_777]);
        // Only the backup is broken. The main file still gives 77,777, so nothing was lost that
        // the player would need to hear of.
        _data.Write("prefs.json.bak", "broken");

        using var game = new TestGame(settings: new RuntimeSettings { DataFolder = _data.Path });
        game.RunUntilIn(SceneName.MetaGame);
        game.Host.RunSeconds(2f);

        Assert.Empty(Notices(game));
        Assert.Equal(77_777, game.Record.Money);
    }

    /// <summary>
    /// Finds notices by their opening word, which both texts share; a new notice that begins
    /// differently would be missed by these tests.
    /// </summary>
    private static IEnumerable<string> Notices(TestGame game) =>
        game.Scenes.FindAll<Label>().Select(label => label.Text).Where(text => text.StartsWith("Your ", StringComparison.Ordinal));

    /// <summary>Each save but the last ends up in the backup.</summary>
    private void SaveRecords(long[] moneys)
    {
        // Needed only for the shop and skill settings that a new PlayerData is built from; its own
        // progress isn't used.
        using var tuning = new TestGame();
        foreach (long money in moneys)
        {
            var record = new PlayerData(tuning.Tuning.ShopConfig, tuning.Tuning.SkillConfigList) { Money = money };
            record.OnBeforeSerialize();
            var prefs = new PlayerPrefs(_data.Path);
            prefs.SetString(SessionPlayerData.Key, RecordJson.Write(record));
            prefs.Save();
        }
    }

    /// <summary>
    /// Has to run after SaveRecords and before the game starts, as it replaces or moves the
    /// prefs.json written there.
    /// </summary>
    private void Break(string fault)
    {
        string prefs = _data.PathOf("prefs.json");
        switch (fault)
        {
            case "damaged":
                File.WriteAllText(prefs, "{ \"cut short");
                break;
            case "a folder":
                File.Delete(prefs);
                Directory.CreateDirectory(prefs);
                break;
            case "too large":
                using (var file = new FileStream(prefs, FileMode.Create))
                {
                    // 600L << 20 is 600 MiB. Setting the length gives the file its size without
                    // writing that much content.
                    file.SetLength(600L << 20);
                }

                break;
            case "a link":
                // The link leads to an intact save, so it is the link itself that is refused and
                // not what it contains.
                File.Move(prefs, _data.PathOf("elsewhere.json"));
                File.CreateSymbolicLink(prefs, _data.PathOf("elsewhere.json"));
                break;
            default:
                // The outer JSON is valid and only the record inside its string is cut off. That
                // is why this case is kept under another key in prefs.json, while the others set
                // the whole file aside.
                File.WriteAllText(prefs, $$"""{"{{SessionPlayerData.Key}}": "{ \"Money\": "}""");
                break;
        }
    }
}
