/*
 * Checks what the storage does when links or oversized files lie under the names it uses. One
 * temporary folder serves as the player's data folder and a second stands for the world outside
 * it, which must be the same before and after. The link test goes through a whole run of the host
 * with a load, a change and a save, then reads the result with a fresh PlayerPrefs. The size tests
 * make files with a set length and no written content.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Storage;

/// <summary>The player's folder may hold links to anywhere, and files of any size, under the names the game keeps.</summary>
public sealed class FolderTrustTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly TemporaryFolder _outside = new();

    public FolderTrustTests()
    {
        // Valid content with a level of its own, so reading through a link would show up as 9.
        _outside.Write("file.txt", """{"level": 9, "secret": "OUTSIDE-SECRET-42"}""");
        Directory.CreateDirectory(_outside.PathOf("folder"));
    }

    public static TheoryData<string, string> NamesByLinks()
    {
        var rows = new TheoryData<string, string>();
        // Four names times three targets give twelve cases. The missing target would reveal a
        // write through the link, as it would create the file.
        foreach (string name in (string[])["prefs.json", "prefs.json.bak", "prefs.json.tmp", "settings.json"])
        {
            foreach (string target in (string[])["file.txt", "missing.txt", "folder"])
            {
                rows.Add(name, target);
            }
        }

        return rows;
    }

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    [Theory]
    [MemberData(nameof(NamesByLinks))]
    public void A_link_is_never_read_nor_written_through_and_the_save_still_lands(string name, string target)
    {
        _folder.Write("prefs.json", """{"level": 1}""");
        _folder.Write("prefs.json.bak", """{"level": 0}""");
        // Frees the name for the link. Deleting a file that does not exist does nothing, as with
        // the temporary file and the settings here.
        File.Delete(_folder.PathOf(name));
        File.CreateSymbolicLink(_folder.PathOf(name), _outside.PathOf(target));
        string before = FolderSnapshot.Of(_outside.Path);

        int level;
        // The host is disposed before the checks, so whatever quitting writes is covered too.
        using (HeadlessHost host = TestApplication.Start(settings: new RuntimeSettings { DataFolder = _folder.Path }))
        {
            level = host.Runtime.Prefs.GetInt("level");
            Assert.Null(host.Runtime.PlayerSettings.Get("SECRET", "secret"));
            host.Runtime.Prefs.SetInt("level", 2);
            host.Runtime.Prefs.Save();
        }

        Assert.Equal(before, FolderSnapshot.Of(_outside.Path));
        // With a link in place of the main file the level comes from the backup, which holds 0;
        // otherwise the main file gives 1.
        Assert.Equal(name == "prefs.json" ? 0 : 1, level);
        Assert.Equal(2, new PlayerPrefs(_folder.Path).GetInt("level"));
        string aside = _folder.PathOf($"{name}.unreadable-1");
        // The link itself is moved aside and is still a link there. One under the temporary name
        // is the exception and leaves nothing behind.
        Assert.Equal(name.EndsWith(".tmp", StringComparison.Ordinal) ? FileKind.None : FileKind.Link, PlayerFiles.KindOf(aside));
    }

    [Fact]
    public void A_file_larger_than_any_the_game_writes_is_damaged_and_never_read_whole()
    {
        // 3 GiB, more than one byte array can hold, so reading it whole could not work. The L
        // matters, as 3 << 30 overflows an int.
        MakeSparse("prefs.json", 3L << 30);
        _folder.Write("prefs.json.bak", """{"level": 1}""");
        // One byte above the limit, the smallest size to be refused.
        MakeSparse("settings.json", PlayerSettings.LargestFile + 1);

        using HeadlessHost host = TestApplication.Start(settings: new RuntimeSettings { DataFolder = _folder.Path });

        Assert.Equal(1, host.Runtime.Prefs.GetInt("level"));
        Assert.Equal("prefs.json.unreadable-1", host.Runtime.Prefs.SetAsideAtStart);
        Assert.True(host.Runtime.Prefs.IsFromBackup);
        Assert.Null(host.Runtime.PlayerSettings.Get("KEY", "key"));
        // The two are treated differently: the prefs file is renamed and kept, the settings file
        // is ignored where it lies.
        Assert.Equal(
            [
                $"{_folder.PathOf("prefs.json")} is larger than 4,194,304 bytes. It is kept as prefs.json.unreadable-1.",
                $"{_folder.PathOf("settings.json")} is ignored: it is larger than 65,536 bytes.",
            ],
            host.Logged.Select(entry => entry.Message).Where(message => message.Contains(_folder.Path, StringComparison.Ordinal)));
    }

    [Fact]
    public void Neither_file_usable_starts_a_new_record_and_tells_where_the_last_one_went()
    {
        MakeSparse("prefs.json", PrefsFileLimit + 1);
        MakeSparse("prefs.json.bak", PrefsFileLimit + 1);

        var prefs = new PlayerPrefs(_folder.Path);

        Assert.False(prefs.HasKey("level"));
        Assert.False(prefs.IsFromBackup);
        // Names the main file, although the backup was set aside as well.
        Assert.Equal("prefs.json.unreadable-1", prefs.SetAsideAtStart);
        Assert.True(File.Exists(_folder.PathOf("prefs.json.bak.unreadable-1")));
    }

    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes, the limit named in the message above, and has to stay
    /// equal to the one PlayerPrefs applies.
    /// </summary>
    private const long PrefsFileLimit = 4 << 20;

    private void MakeSparse(string name, long size)
    {
        using var file = new FileStream(_folder.PathOf(name), FileMode.Create);
        // Sets the length without writing the content, so even a huge file is quick to make.
        file.SetLength(size);
    }
}
