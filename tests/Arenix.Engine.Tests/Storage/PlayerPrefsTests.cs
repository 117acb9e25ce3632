/*
 * Checks that saved prefs come back, and that damage, obstacles, a full disk or a killed process
 * cost no more than the latest save. Constructing a PlayerPrefs loads from the folder, so the
 * tests make a new one to see what is really on disk. A main file that can't be used is renamed to
 * a numbered "unreadable" name, and the backup is read in its place. The kill test runs a separate
 * program that saves in a loop and prints a number for each save.
 */
using System.Diagnostics;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_orderly_quit_saves_and_the_next_run_reads_back()
    {
        const string Text = "Привет \"robot\"\n\\ 🤖";
        // There is no call to Save; leaving the block disposes the host, and that has to write the
        // prefs.
        using (HeadlessHost first = Start())
        {
            first.Runtime.Prefs.SetString("text", Text);
            first.Runtime.Prefs.SetInt("number", -7);
            first.Runtime.Prefs.SetInt("gone", 1);
            first.Runtime.Prefs.DeleteKey("gone");
        }

        using HeadlessHost second = Start();
        PlayerPrefs prefs = second.Runtime.Prefs;

        Assert.Equal((Text, -7, false), (prefs.GetString("text"), prefs.GetInt("number"), prefs.HasKey("gone")));
        // A value of the other type counts as missing, so the given default comes back.
        Assert.Equal(("none", 3), (prefs.GetString("number", "none"), prefs.GetInt("text", 3)));
    }

    /// <summary>
    /// In turn: an empty file, one cut short, JSON that is not an object, a value that is neither
    /// text nor number, and half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"level": 2""")]
    [InlineData("[2]")]
    [InlineData("""{"level": true}""")]
    [InlineData("""{"name": "\ud800"}""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string damaged)
    {
        _folder.Write("prefs.json", damaged);
        _folder.Write("prefs.json.unreadable-1", "from an earlier accident");
        _folder.Write("prefs.json.bak", """{"level": 1}""");

        Assert.Equal(1, new PlayerPrefs(_folder.Path).GetInt("level"));

        // By now the main file has been moved away, so a second load with no save in between must
        // find the backup as well.
        Assert.Equal(1, new PlayerPrefs(_folder.Path).GetInt("level"));
        Assert.Equal("from an earlier accident", _folder.Read("prefs.json.unreadable-1"));
        // The name ending in 1 was taken, so the next free number is used and the older file stays
        // as it was.
        Assert.Equal(damaged, _folder.Read("prefs.json.unreadable-2"));
    }

    [Fact]
    public void With_no_usable_backup_the_prefs_start_fresh_and_both_files_are_kept()
    {
        _folder.Write("prefs.json", "broken");
        _folder.Write("prefs.json.bak", "broken too");

        var prefs = new PlayerPrefs(_folder.Path);
        // Saves twice, so that neither save may overwrite the damaged files that were set aside.
        SaveLevels(prefs, 1, 2);

        Assert.Equal(2, new PlayerPrefs(_folder.Path).GetInt("level"));
        Assert.Equal("broken", _folder.Read("prefs.json.unreadable-1"));
        Assert.Equal("broken too", _folder.Read("prefs.json.bak.unreadable-1"));
    }

    [Theory]
    [InlineData(FileKind.Folder)]
    [InlineData(FileKind.Pipe)]
    [InlineData(FileKind.Device)]
    public void What_is_not_a_file_is_never_read_but_set_aside_and_the_backup_is_used(FileKind kind)
    {
        _folder.PutInTheWay("prefs.json", kind);
        _folder.Write("prefs.json.bak", """{"level": 1}""");

        var prefs = new PlayerPrefs(_folder.Path);
        // Read before SaveLevels changes it to 2, as it has to show the backup's value.
        int level = prefs.GetInt("level");
        SaveLevels(prefs, 2);

        Assert.Equal(1, level);
        Assert.Equal(kind, PlayerFiles.KindOf(_folder.PathOf("prefs.json.unreadable-1")));
        Assert.Equal(2, new PlayerPrefs(_folder.Path).GetInt("level"));
    }

    /// <summary>
    /// An obstacle under the temporary or backup name is moved aside and the save succeeds. One
    /// under the main name makes the save fail with NameTaken, whereas a load would have set it
    /// aside.
    /// </summary>
    [Theory]
    [InlineData("prefs.json.tmp", FileKind.Folder, null)]
    [InlineData("prefs.json.tmp", FileKind.Pipe, null)]
    [InlineData("prefs.json.bak", FileKind.Folder, null)]
    [InlineData("prefs.json.tmp", FileKind.Device, null)]
    [InlineData("prefs.json", FileKind.Folder, SaveFailure.NameTaken)]
    public void A_save_goes_past_a_leftover_under_its_spare_names_and_otherwise_tells_the_true_reason(
        string name, FileKind kind, SaveFailure? expected)
    {
        // Loaded before the obstacle is put there, so it is the save that meets it.
        var prefs = new PlayerPrefs(_folder.Path);
        // Two saves come first, so that the folder holds what earlier saves leave behind.
        SaveLevels(prefs, 1, 2);
        List<SaveFailure> failures = [];
        prefs.SaveFailed += failures.Add;
        File.Delete(_folder.PathOf(name));
        _folder.PutInTheWay(name, kind);

        SaveLevels(prefs, 3);

        // The expected failure must be reported exactly once, and with none expected the list must
        // be empty.
        Assert.Equal(expected is { } failure ? [failure] : [], failures);
        if (expected is null)
        {
            Assert.Equal(kind, PlayerFiles.KindOf(_folder.PathOf($"{name}.unreadable-1")));
            Assert.Equal(3, new PlayerPrefs(_folder.Path).GetInt("level"));
        }
    }

    [Fact]
    public void A_save_on_a_full_disk_is_logged_leaves_the_old_file_whole_and_is_made_up_for()
    {
        using var disk = new TinyDisk();
        using HeadlessHost host = TestApplication.Start(settings: new RuntimeSettings { DataFolder = disk.Path });
        List<SaveFailure> failures = [];
        host.Runtime.Prefs.SaveFailed += failures.Add;
        SaveLevels(host.Runtime.Prefs, 1);
        disk.Fill();

        SaveLevels(host.Runtime.Prefs, 2);

        Assert.Equal([SaveFailure.DiskFull], failures);
        Assert.Contains("prefs.json", Assert.Single(host.Errors).Message);
        Assert.False(File.Exists(Path.Combine(disk.Path, "prefs.json.tmp")), "The failed save left its temporary file.");
        // A fresh load sees the level from before the failed save.
        Assert.Equal(1, new PlayerPrefs(disk.Path).GetInt("level"));

        disk.Free();
        // Nothing was set since the failure, so the level 2 must still have counted as unsaved.
        host.Runtime.Prefs.Save();

        Assert.Equal(2, new PlayerPrefs(disk.Path).GetInt("level"));
    }

    [Fact]
    public void A_process_killed_again_and_again_while_saving_always_leaves_prefs_that_load()
    {
        for (int round = 0; round < 25; round++)
        {
            // The wait grows with the square of the round, from 0 to 28,800 spins, which places
            // the kill at different moments of a save. The folder is not emptied, so a round
            // starts from what the last kill left.
            int lastFinished = KillWhileSaving(spins: round * round * 50);

            var prefs = new PlayerPrefs(_folder.Path);

            // The kill may come after a save has landed but before its number was printed, so the
            // file can be one ahead.
            Assert.InRange(prefs.GetInt("number"), lastFinished, lastFinished + 1);
            // Both values must stem from the same save, so a mixture of two saves would fail here.
            Assert.EndsWith($"x{prefs.GetInt("number")}", prefs.GetString("bulk"));
            // Nothing was set aside, so no load in any round met a damaged file.
            Assert.Empty(Directory.GetFiles(_folder.Path, "*unreadable*"));
        }
    }

    private static void SaveLevels(PlayerPrefs prefs, params int[] levels)
    {
        foreach (int level in levels)
        {
            prefs.SetInt("level", level);
            prefs.Save();
        }
    }

    private HeadlessHost Start() => TestApplication.Start(settings: new RuntimeSettings { DataFolder = _folder.Path });

    /// <summary>
    /// Puts names and write times into one string, so that a file created, renamed or rewritten
    /// makes it differ.
    /// </summary>
    private string DescribeFiles() =>
        string.Join(' ', Directory.GetFiles(_folder.Path).Select(path => $"{path}:{File.GetLastWriteTimeUtc(path).Ticks}"));

    /// <summary>Kills once the second save has begun to touch the files; the spins move that to a later moment of it.</summary>
    private int KillWhileSaving(int spins)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Arenix.SaveLoop.dll");
        // The dotnet command line sets this variable to its own path; without it the one on the
        // search path is used.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [program, _folder.Path]) { RedirectStandardOutput = true };
        using Process saver = Process.Start(start)!;
        // Blocks until the first number arrives, and gives null if the program ends without
        // printing.
        string? first = saver.StandardOutput.ReadLine();
        string filesBefore = DescribeFiles();
        // Spins without sleeping, as a pause could outlast the save it should interrupt. The check
        // for an exit keeps it from looping forever if the program has died.
        while (DescribeFiles() == filesBefore && !saver.HasExited)
        {
        }

        Thread.SpinWait(spins);
        saver.Kill();
        saver.WaitForExit();

        // Asserted after the kill, so a failure leaves no process running.
        Assert.NotNull(first);
        // The first line has already been taken from the stream, so it is joined with the rest
        // before the highest number is picked.
        return $"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }
}
