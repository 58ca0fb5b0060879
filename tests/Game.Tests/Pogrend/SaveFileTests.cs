/*
 * Checks how volumes and the high score are loaded, repaired and written, without a scene or host.
 * Each test has its own temporary folder and captured log. Load makes a new GameStatusManager on
 * that folder, so a second call stands for a restart of the game. Most tests put a prepared file
 * in place, load it, and then compare the values in memory, the files left in the folder and the
 * number of log lines; a few call FileSave directly.
 */
using System.Runtime.Versioning;
using System.Text;
using Engine.Doubles;
using Engine.Platform;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// A new GUID for each test instance keeps tests that run side by side out of each other's
    /// files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pogrend-save-" + Guid.NewGuid().ToString("N"));
    private readonly CaptureLogSink _capture = new();
    private readonly Log _log;

    public SaveFileTests()
    {
        Directory.CreateDirectory(_folder);
        _log = new Log(_capture);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string SaveFile => _folder + "/GameValues";

    private GameStatusManager Load()
    {
        var status = new GameStatusManager(_folder, _log);
        status.LoadValues();
        return status;
    }

    /// <summary>
    /// Counts over the whole test, so after two loads a result of 1 means that just one of them
    /// failed.
    /// </summary>
    private int LoadFailedLines() => _capture.Lines.Count(l => l.Level == LogLevel.Info && l.Message.StartsWith("Load failed ", StringComparison.Ordinal));

    [Fact]
    public void FirstStartWithoutAFileGivesTheDefaultsAndOneLogLine()
    {
        GameStatusManager status = Load();

        Assert.Equal((1f, 1f, 0), (status.GetMusicVolume(), status.GetFxVolume(), status.savedProperties!.highScore));
        Assert.Equal(1, LoadFailedLines());
        // Loading alone must not create the file; that is left to a save.
        Assert.False(File.Exists(SaveFile));
    }

    [Fact]
    public void ValuesSurviveARestart()
    {
        GameStatusManager first = Load();
        first.SetFxVolume(0f);
        first.SetMusicVolume(0f);
        Assert.Equal(37, first.SubmitScore(37));

        GameStatusManager second = Load();

        Assert.Equal((0f, 0f, 37), (second.GetMusicVolume(), second.GetFxVolume(), second.savedProperties!.highScore));
        Assert.Equal(1, LoadFailedLines());
    }

    /// <summary>
    /// Each entry breaks one thing: empty or cut-off text, an array as root, a string for a number,
    /// a fraction for the whole-number score, a missing field, a repeated field, a score above
    /// int's 2147483647, a comment, and bytes that are no JSON.
    /// </summary>
    public static TheoryData<string> BadFiles => new()
    {
        "",
        "{",
        "{\"musicVolume\":0.5,\"fxVolume\":0.5,\"highSc",
        "[1, 0.5, 12]",
        "{\"musicVolume\":\"loud\",\"fxVolume\":1,\"highScore\":12}",
        "{\"musicVolume\":1,\"fxVolume\":1,\"highScore\":12.5}",
        "{\"musicVolume\":1,\"fxVolume\":1}",
        "{\"musicVolume\":1,\"fxVolume\":1,\"highScore\":3,\"highScore\":99}",
        "{\"musicVolume\":1,\"fxVolume\":1,\"highScore\":99999999999}",
        "{\"musicVolume\":1,/*x*/\"fxVolume\":1,\"highScore\":3}",
        "\u0001\u00ff binary",
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AnUnreadableFileFallsBackToDefaultsAndIsKeptAsideOnTheFirstSave(string content)
    {
        // Written without a byte order mark, so the file holds the content and nothing before it.
        File.WriteAllText(SaveFile, content, new UTF8Encoding(false));

        GameStatusManager status = Load();
        Assert.Equal((1f, 1f, 0), (status.GetMusicVolume(), status.GetFxVolume(), status.savedProperties!.highScore));
        Assert.Equal(1, LoadFailedLines());

        status.SaveValues();
        string aside = SaveFile + ".corrupt";
        // The unreadable text must survive unchanged under the new name, so that nothing is lost
        // when defaults take its place.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(SaveResult.Success, FileSave.TryRead(SaveFile, out SavedProperties? written, out _));
        // Nothing is salvaged from a bad file: even where it held a score of 12, the written score
        // is 0.
        Assert.Equal(0, written!.highScore);
    }

    [Fact]
    public void AnOversizedFileIsNotRead()
    {
        // The padding is legal JSON whitespace, so the size is the one reason to refuse this file.
        File.WriteAllText(SaveFile, "{\"musicVolume\":1,\"fxVolume\":1,\"highScore\":5" + new string(' ', FileSave.MaxFileBytes) + "}");

        Assert.Equal(SaveResult.Error, FileSave.TryRead(SaveFile, out _, out _));
    }

    /// <summary>
    /// The first case clamps: 3 becomes 1, -2 becomes 0 and a score of -5 becomes 0. The second
    /// shows that field order is free and that an unknown field is ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"musicVolume\":3,\"fxVolume\":-2,\"highScore\":-5}", 1f, 0f, 0)]
    [InlineData("{\"highScore\":12,\"fxVolume\":0.25,\"musicVolume\":0.5,\"later\":true}", 0.5f, 0.25f, 12)]
    public void ReadValuesAreBroughtIntoRange(string content, float music, float fx, int highScore)
    {
        File.WriteAllText(SaveFile, content);

        GameStatusManager status = Load();

        Assert.Equal((music, fx, highScore), (status.GetMusicVolume(), status.GetFxVolume(), status.savedProperties!.highScore));
        Assert.Equal(0, LoadFailedLines());
    }

    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(10, 5, false)]
    [InlineData(10, 11, true)]
    public void OnlyABetterScoreIsStoredAndWritten(int stored, int submitted, bool written)
    {
        File.WriteAllText(SaveFile, $"{{\"musicVolume\":1,\"fxVolume\":1,\"highScore\":{stored}}}");
        GameStatusManager status = Load();
        // With the file gone, its presence after SubmitScore tells whether that call wrote. A tie
        // at 10 must not write.
        File.Delete(SaveFile);

        int result = status.SubmitScore(submitted);

        Assert.Equal(Math.Max(stored, submitted), result);
        Assert.Equal(written, File.Exists(SaveFile));
        if (written) Assert.Equal(submitted, Load().savedProperties!.highScore);
    }

    [Fact]
    public void ASaveFromDefaultsNeverLowersTheHighScoreOnDisk()
    {
        // The load found nothing (say the file was not there yet); a good file appears before the first save.
        GameStatusManager status = Load();
        File.WriteAllText(SaveFile, "{\"musicVolume\":1,\"fxVolume\":1,\"highScore\":40}");

        status.SetFxVolume(0f);
        status.SaveValues();

        SavedProperties onDisk = Load().savedProperties!;
        // The save merges: the score of 40 comes from the disk, the volume of 0 from memory.
        Assert.Equal((40, 0f), (onDisk.highScore, onDisk.fxVolume));
        // The merged score must reach memory too, or a later submit of, say, 30 would count as a
        // best.
        Assert.Equal(40, status.savedProperties!.highScore);
    }

    [Fact]
    public void AnInterruptedWriteLeavesTheOldFile()
    {
        GameStatusManager status = Load();
        status.SubmitScore(25);
        // What a process killed between writing the temporary file and renaming it leaves behind.
        File.WriteAllText(SaveFile + ".4242-7.tmp", "{\"musicVolume\":1,\"fxVo");

        // The half-written text sits under a temporary name that loading does not look at.
        Assert.Equal(25, Load().savedProperties!.highScore);
    }

    /// <summary>
    /// Opening a pipe for reading waits for a writer, so a load that simply opened it would hang
    /// instead of failing. A folder in the file's place cannot be read as a file at all.
    /// </summary>
    [Theory]
    [InlineData("named pipe")]
    [InlineData("folder")]
    [UnsupportedOSPlatform("windows")]
    public void ASaveFileThatCannotBeReadGivesDefaultsOneWarningAndIsNeverWrittenOver(string kind)
    {
        if (kind == "folder") Directory.CreateDirectory(SaveFile);
        else System.Diagnostics.Process.Start("mkfifo", [SaveFile])!.WaitForExit();
        FileAttributes before = File.GetAttributes(SaveFile);
        var save = new FileSave(_log);
        // Both start as Success, so the Error expected below can come only from the callbacks.
        SaveResult loaded = SaveResult.Success, saved = SaveResult.Success;

        save.Load(SaveFile, (_, result, _) => loaded = result, false);
        save.Save(SaveFile, new SavedProperties { highScore = 12 }, (result, _) => saved = result, false);

        Assert.Equal((SaveResult.Error, SaveResult.Error), (loaded, saved));
        // One warning covers the failed load and the refused save together.
        Assert.Single(_capture.Messages(LogLevel.Warning));
        Assert.Equal(before, File.GetAttributes(SaveFile));
        // The pipe or folder is the sole entry, so neither a temporary file nor a .corrupt copy
        // was left behind.
        Assert.Single(Directory.GetFileSystemEntries(_folder));
    }
}
