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

    private static void BuyAnUpgrade(WindowDriver window)
    {
        // The last of the loading screen still swallows clicks. Within the popup, this spot of the gear button is inert.
        window.WaitForPicture(
            picture =>
            {
                window.Click(1040, 534);
                return picture.IsYellowAt(720, 600);
            },
            "the robot's upgrade button shows");
        window.Click(800, 600);
        window.WaitForPicture(picture => !picture.IsYellowAt(720, 600), "the next upgrade is too dear");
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
}
