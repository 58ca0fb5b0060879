/*
 * Checks that one running copy of the game at a time owns a data folder and saves into it. Two
 * tests play the first copy by opening the lock file exclusively, then open the preferences as a
 * second copy, which must read the folder but change nothing in it. The last test lets the opened
 * copy take the lock and follows it through to Quit, which must save and release. Each test has
 * its own temporary folder and log capture.
 */
using Engine.Doubles;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "folder-lock-" + Guid.NewGuid().ToString("N"));
    private readonly CaptureLogSink _capture = new();

    public DataFolderLockTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// Flushing comes first, so that no queued write is still using the folder when it is deleted.
    /// </summary>
    public void Dispose()
    {
        FileWriter.Shared.Flush();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ASecondCopyReadsTheSavedValuesSaysSoAndRunsWithoutSaving()
    {
        string file = Path.Combine(_folder, Preferences.FileName);
        File.WriteAllText(file, "{\"version\":1,\"values\":{\"level\":{\"int\":5}}}");
        // What the first copy holds while it runs: the lock file, open exclusively.
        using var firstCopy = new FileStream(Path.Combine(_folder, DataFolderLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        var application = new Application("com.prankhouse.tests", _folder);

        Preferences prefs = Preferences.OpenDataFolder(application, new Log(_capture));
        // The new value lives in memory for this copy, while the file must still hold 5 after
        // Quit.
        prefs.SetInt("level", 9);
        application.Quit();

        Assert.False(prefs.HoldsDataFolder);
        Assert.True(prefs.IsInMemoryOnly);
        Assert.Equal(9, prefs.GetInt("level"));
        Assert.Equal(["Another copy of the game is using the data folder " + _folder + "; this copy runs without saving."], _capture.Messages(LogLevel.Warning));
        Assert.Contains("{\"int\":5}", File.ReadAllText(file));
    }

    [Fact]
    public void ASecondCopyLeavesAFileThatDoesNotParseWhereItIs()
    {
        string file = Path.Combine(_folder, Preferences.FileName);
        File.WriteAllText(file, "{ half written by hand");
        using var firstCopy = new FileStream(Path.Combine(_folder, DataFolderLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        Preferences prefs = Preferences.OpenDataFolder(new Application("com.prankhouse.tests", _folder), new Log(_capture));

        Assert.False(prefs.HasKey("level"));
        // One warning is for the folder in use, as in the test above, and the other comes from the
        // unparsable text.
        Assert.Equal(2, _capture.Messages(LogLevel.Warning).Count());
        Assert.Equal("{ half written by hand", File.ReadAllText(file));
        // The two files are the preferences and the lock, so no copy was set aside and no
        // temporary was left.
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void TheCopyThatHoldsTheFolderClearsLeftoverTemporariesAndLetsGoAtQuit()
    {
        string leftover = Path.Combine(_folder, Preferences.FileName + ".4242-3.tmp");
        // It ends in .tmp too but does not begin with the preferences file name, so the clean-up
        // must spare it.
        string unrelated = Path.Combine(_folder, "notes.tmp");
        File.WriteAllText(leftover, "{\"vers");
        File.WriteAllText(unrelated, "mine");
        var application = new Application("com.prankhouse.tests", _folder);

        Preferences prefs = Preferences.OpenDataFolder(application, new Log(_capture));
        prefs.SetInt("level", 3);
        Assert.True(prefs.HoldsDataFolder);
        // Assert.Throws wants exactly IOException, so a missing lock file, which gives the derived
        // FileNotFoundException, would not pass as a held lock.
        Assert.Throws<IOException>(() => new FileStream(Path.Combine(_folder, DataFolderLock.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        application.Quit();

        Assert.False(File.Exists(leftover));
        Assert.True(File.Exists(unrelated));
        Assert.Contains("\"level\"", File.ReadAllText(Path.Combine(_folder, Preferences.FileName)));
        // Quit has released the lock but left its file in place, since FileMode.Open needs an
        // existing file.
        using var next = new FileStream(Path.Combine(_folder, DataFolderLock.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Empty(_capture.Lines);
    }
}
