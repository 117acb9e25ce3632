/*
 * Starts real programs in processes of their own to check who may use a data folder, what is
 * written there, and that a termination signal ends a program. Tests that run the game point it at
 * one temporary home, so that a second start, or files laid out beforehand, meet the same "Arenix"
 * folder. xUnit makes a new instance for each test case, so no two cases share that home. Dispose
 * deletes it after the test's own using variables have ended their programs.
 */
using System.Diagnostics;
using Arenix.Testing;
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const string Size = "640x360";

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("arenix-data-");

    /// <summary>
    /// RunningProgram sets these after its defaults, so they replace the private home it would give
    /// each process, and its Log searches here too.
    /// </summary>
    private (string, string)[] SharedHome => [("XDG_DATA_HOME", _home.FullName)];

    private string DataFolder => Path.Combine(_home.FullName, "Arenix");

    public void Dispose() => _home.Delete(recursive: true);

    [WindowFact]
    public void A_second_start_on_a_folder_in_use_is_one_line_and_a_kill_of_the_first_frees_the_folder()
    {
        using (var first = WindowDriver.Open(RunningProgram.Game, Size, SharedHome, []))
        {
            using var second = new RunningProgram(RunningProgram.Game, display: null, SharedHome, []);
            (int exitCode, string output, string errors) = second.WaitForExit();

            Assert.Equal(1, exitCode);
            Assert.Empty(output);
            // Single fails on a second line, such as a stack trace; TrimEnd drops the last line
            // break, which Split would turn into an empty item.
            Assert.Equal(
                $"Arenix already runs with the data folder \"{DataFolder}\".",
                Assert.Single(errors.TrimEnd().Split('\n')));
            Assert.False(File.Exists(Path.Combine(DataFolder, "arenix.log.1")), "The second start rotated the first's log.");

            // SIGKILL can't be handled, so the program gets no chance to release the folder
            // itself. The wait ensures that it is gone before the next start.
            first.Program.Send(Signal.Kill);
            first.Program.WaitForExit();
        }

        // The next start must not be taken for ready by the killed one's log.
        File.Delete(Path.Combine(DataFolder, "arenix.log"));
        using var next = WindowDriver.Open(RunningProgram.Game, Size, SharedHome, []);
        Assert.Equal(0, next.Close());
    }

    [WindowTheory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    [InlineData("renamed")]
    public void The_folder_stays_locked_whatever_becomes_of_the_lock_file(string change)
    {
        using var first = WindowDriver.Open(RunningProgram.Game, Size, SharedHome, []);
        string lockFile = Path.Combine(DataFolder, "arenix.lock");
        if (File.Exists(lockFile))
        {
            if (change == "renamed")
            {
                File.Move(lockFile, $"{lockFile}.old");
            }
            else
            {
                File.Delete(lockFile);
            }
        }

        // The old file was deleted above, so this makes a new one under the same name, on which
        // the first program holds no lock.
        if (change == "replaced")
        {
            File.WriteAllText(lockFile, "another file");
        }

        using var second = new RunningProgram(RunningProgram.Game, display: null, SharedHome, []);
        (int exitCode, _, string errors) = second.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Equal($"Arenix already runs with the data folder \"{DataFolder}\".", errors.TrimEnd());
        Assert.False(File.Exists(Path.Combine(DataFolder, "arenix.log.1")), "The second start rotated the first's log.");
        Assert.Equal(0, first.Close());
    }

    [WindowTheory]
    [InlineData("a file")]
    [InlineData("nothing")]
    [InlineData("a folder")]
    public void No_name_of_the_folder_is_written_through_a_link_and_the_game_still_saves(string target)
    {
        string[] names = ["prefs.json.tmp", "prefs.json.bak", "settings.json", "arenix.log", "arenix.log.1", "arenix.lock"];
        // Lies in the shared home, so Dispose removes it too. The targets' ".theirs" ending keeps
        // them out of RunningProgram.Log, which is empty unless exactly one file is called
        // arenix.log.
        DirectoryInfo outside = _home.CreateSubdirectory("outside");
        Directory.CreateDirectory(DataFolder);

        // A save that is there already is replaced through the temporary file, and becomes the backup.
        File.WriteAllText(Path.Combine(DataFolder, "prefs.json"), "{}");
        foreach (string name in names)
        {
            // Each its own target, so that no lock on one shields another.
            string targetPath = Path.Combine(outside.FullName, $"{name}.theirs");
            if (target == "a file")
            {
                File.WriteAllText(targetPath, "24 bytes of someone else");
            }
            else if (target == "a folder")
            {
                Directory.CreateDirectory(targetPath);
            }

            // For "nothing" no target was made, so the link dangles, and a plain write through it
            // would create a file in the outside folder.
            File.CreateSymbolicLink(Path.Combine(DataFolder, name), targetPath);
        }

        string before = FolderSnapshot.Of(outside.FullName);
        using (var window = WindowDriver.Open(RunningProgram.Game, Size, SharedHome, []))
        {
            window.Program.WaitForLog("SessionPlayerData.LoadPlayerData");
            Assert.Equal(0, window.Close());
        }

        Assert.Equal(before, FolderSnapshot.Of(outside.FullName));
        Assert.NotEqual("{}", File.ReadAllText(Path.Combine(DataFolder, "prefs.json")));
        Assert.Null(new FileInfo(Path.Combine(DataFolder, "arenix.log")).LinkTarget);
    }

    [WindowFact]
    public void A_pipe_in_place_of_the_save_is_set_aside_and_the_game_opens_and_ends_at_SIGTERM()
    {
        Directory.CreateDirectory(DataFolder);
        // Opening a pipe to read blocks until a writer comes, so a game that simply opened its
        // save would never reach the first frame that WindowDriver.Open waits for.
        using (var mkfifo = Process.Start("mkfifo", [Path.Combine(DataFolder, "prefs.json")]))
        {
            mkfifo.WaitForExit();
        }

        using var window = WindowDriver.Open(RunningProgram.Game, Size, SharedHome, []);
        window.Program.Send(Signal.Terminate);

        // A process ended by SIGTERM itself reports 143, which is 128 + 15, so 0 shows an orderly
        // end.
        Assert.Equal(0, window.Program.WaitForExit().ExitCode);
        Assert.Contains("prefs.json is not a file. It is kept as prefs.json.unreadable-1.", window.Program.Log);
    }

    [WindowFact]
    public void SIGTERM_ends_a_start_that_waits_for_its_display()
    {
        using var display = new VirtualDisplay("400x300");
        // Frozen before the program starts, so its connection gets no answer. The log is awaited
        // instead of a first frame, which could not come.
        display.Freeze();
        using var program = new RunningProgram(RunningProgram.Fixture, display.Name);
        program.WaitForLog("starts with seed");

        program.Send(Signal.Terminate);

        Assert.NotEqual(0, program.WaitForExit().ExitCode);
    }
}
