using System.Text.Json.Nodes;
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class SavedRecordTests : IDisposable
{
    private const string RecordKey = "SessionPlayerData.PlayerData";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("arenix-data-");

    private string PrefsPath => _data.GetFiles("prefs.json", SearchOption.AllDirectories).Single().FullName;

    public void Dispose() => _data.Delete(recursive: true);

    [WindowFact]
    public void A_first_start_writes_a_record_that_is_read_back_in_another_culture_and_time_zone()
    {
        JsonNode first = PlayAndQuit("de_DE.UTF-8", "Europe/Berlin", BuyAnUpgrade);
        Assert.Equal((1, 2), ((int)first["MissionID"]!, (int)first["RobotSuitLevel"]!));

        // A fraction and a moment are what a culture and a time zone could spoil.
        first["AIBrainData"]!["RebootingTime"] = 1.5;
        first["AIRobotEscapedTime"] = "2025-03-01T14:05:09.1234567+01:00";
        File.WriteAllText(PrefsPath, new JsonObject { [RecordKey] = first.ToJsonString() }.ToJsonString());
        JsonNode second = PlayAndQuit("fr_FR.UTF-8", "Asia/Tokyo", _ => { });

        first["AIRobotEscapedTime"] = "2025-03-01T22:05:09.1234567+09:00";
        Assert.Equal(first.ToJsonString(), second.ToJsonString());
    }

    [WindowFact]
    public void A_purchase_an_upgrade_and_a_learned_skill_are_each_saved_by_themselves_and_outlive_a_kill()
    {
        _data.CreateSubdirectory("Arenix");
        File.WriteAllText(
            Path.Combine(_data.FullName, "Arenix", "prefs.json"),
            new JsonObject { [RecordKey] = """{"Money":50000}""" }.ToJsonString());

        // The shipped tuning's prices: Bolt Brute for $1,600, the next level for $300, the first skill for 25 points.
        JsonNode bought = ActAndKill(new HangarAction((890, 590), (484, 374), Probe: (484, 374)));
        Assert.Equal((48_400L, 1), ((long?)bought["Money"], (int?)bought["PlayerEquipped"]));
        Assert.Equal("[0,1]", bought["PlayerBoughtShopSuits"]!.ToJsonString());

        JsonNode upgraded = ActAndKill(new HangarAction((1040, 590), (200, 605), Probe: (300, 536)));
        Assert.Equal((48_100L, 2), ((long?)upgraded["Money"], (int?)upgraded["PlayerSuitLevel"]));

        JsonNode learned = ActAndKill(new HangarAction((1190, 590), (1000, 570), Probe: (500, 528)));
        Assert.Equal(48_100L, (long?)learned["Money"]);
        Assert.Equal(50L, (long)learned["AIBrainData"]!["SerializedIntelligencePoints"]!);
        Assert.Equal(AcquiredSkills(upgraded) + 1, AcquiredSkills(learned));
    }

    /// <summary>Waits until a pixel has the same colour in two pictures in a row, and answers that colour.</summary>
    private static int WaitUntilSteady(WindowDriver window, int x, int y, string what)
    {
        int? last = null;
        window.WaitForPicture(
            picture =>
            {
                int colour = picture[x, y];
                (bool isSteady, last) = (colour == last, colour);
                return isSteady;
            },
            what);
        return last!.Value;
    }

    private static int AcquiredSkills(JsonNode record) =>
        record["AIBrainData"]!["SerializedSkills"]!.AsArray().Count(skill => (int)skill!["serializedState"]! == 2);

    private static void BuyAnUpgrade(WindowDriver window)
    {
        OpenPopup(window, (1040, 590), (720, 600));
        window.Click(800, 600);
        window.WaitForPicture(picture => !picture.IsYellowAt(720, 600), "the next upgrade is too dear");
    }

    /// <summary>Clicks a hangar button once it takes clicks, and waits until a button of its popup shows.</summary>
    private static void OpenPopup(WindowDriver window, (int X, int Y) opener, (int X, int Y) button)
    {
        // The loading screen takes clicks until it has faded out. Clicking again and again instead could buy more, as the
        // popup grows under the pointer.
        WaitUntilSteady(window, 1230, 200, "the loading screen is gone");
        window.Click(opener.X, opener.Y);
        window.WaitForPicture(picture => picture.IsYellowAt(button.X, button.Y), "the popup's button shows");
    }

    /// <summary>
    /// Opens a hangar popup, presses its button, and kills the game as soon as the record on the disk has changed. Nothing
    /// but the press can save then, since the window keeps the focus; without its save the wait fails.
    /// </summary>
    private JsonNode ActAndKill(HangarAction action)
    {
        using var window = WindowDriver.Open(
            RunningProgram.Game, "1280x720", [("XDG_DATA_HOME", _data.FullName)], ["--seed", "1"]);
        window.WaitForPicture(picture => picture.IsYellowAt(1230, 200), "the hangar shows its missions button");
        OpenPopup(window, action.Opener, action.Button);
        int settled = WaitUntilSteady(window, action.Probe.X, action.Probe.Y, "the popup is open");
        string beforePress = File.ReadAllText(PrefsPath);
        window.Click(action.Button.X, action.Button.Y);
        window.WaitForPicture(picture => picture[action.Probe.X, action.Probe.Y] != settled, "the press shows");

        // The file is replaced whole, so each read sees the old record or the new one.
        window.Program.WaitUntil(() => File.ReadAllText(PrefsPath) != beforePress, "the press is saved");
        window.Program.Send(Signal.Kill);
        window.Program.WaitForExit();
        _data.GetFiles("arenix.log", SearchOption.AllDirectories).Single().Delete();
        return JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(PrefsPath))![RecordKey]!)!;
    }

    private JsonNode PlayAndQuit(string locale, string timeZone, Action<WindowDriver> play)
    {
        using var window = WindowDriver.Open(
            RunningProgram.Game, "1280x720", [("LC_ALL", locale), ("TZ", timeZone), ("XDG_DATA_HOME", _data.FullName)], []);
        window.WaitForPicture(picture => picture.IsYellowAt(1230, 200), "the hangar shows its missions button");
        play(window);

        Assert.Equal(0, window.Close());
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", window.Program.Log);

        // The next start must not be taken for ready by this one's log.
        _data.GetFiles("arenix.log", SearchOption.AllDirectories).Single().Delete();
        return JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(PrefsPath))![RecordKey]!)!;
    }

    /// <summary>Where to click in the hangar, then in its popup, and a pixel that the press changes.</summary>
    private sealed record HangarAction((int X, int Y) Opener, (int X, int Y) Button, (int X, int Y) Probe);
}
