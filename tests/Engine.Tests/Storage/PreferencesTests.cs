/*
 * Checks that Preferences keeps typed values across reopening, falls back to defaults on bad
 * files, and survives a killed process. Open makes a fresh store on the same path each time, so a
 * value read through a second store did not come from the first one's memory. Most tests run in
 * this process; those on file permissions and on killing start the PrefsWriter program as a child.
 * Warnings go to _capture, which one test instance shares among its stores.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using Engine.Doubles;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "prefs-tests-" + Guid.NewGuid().ToString("N"));
    private readonly CaptureLogSink _capture = new();

    private string FilePath => Path.Combine(_folder, "preferences.json");

    private Preferences Open() => Preferences.Open(FilePath, new Log(_capture));

    public void Dispose()
    {
        FileWriter.Shared.Flush();
        // The folder is not made in advance, and a test may end without it.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TypedValuesUnderAnyKeySurviveAReopen()
    {
        Preferences prefs = Open();
        prefs.SetInt("", 7);
        prefs.SetFloat("volume", 0.25f);
        prefs.SetString("tools", "1,2,3");
        // JSON has no number for NaN, so this value needs a form of its own in the file.
        prefs.SetFloat("odd", float.NaN);

        // There is no flush before reopening, so values must be readable even if their write is
        // still queued.
        Preferences again = Open();
        Assert.Equal(7, again.GetInt(""));
        Assert.Equal(0.25f, again.GetFloat("volume"));
        Assert.Equal("1,2,3", again.GetString("tools"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.True(again.HasKey(""));
    }

    [Fact]
    public void ReadingAnotherTypeOrAMissingKeyGivesTheDefault()
    {
        Preferences prefs = Open();
        prefs.SetString("level", "3");
        // The stored string "3" is not converted; a type mismatch counts as missing and gives the
        // default 1.
        Assert.Equal(1, prefs.GetInt("level", 1));
        Assert.Equal(5, prefs.GetInt("missing", 5));
        Assert.Equal("none", prefs.GetString("missing", "none"));
    }

    [Fact]
    public void DeleteAllIsWrittenThrough()
    {
        Preferences prefs = Open();
        prefs.SetInt("a", 1);
        prefs.DeleteAll();
        Assert.False(Open().HasKey("a"));
    }

    /// <summary>
    /// In turn: no JSON at all, a missing last brace, a string where an int belongs, an unknown
    /// kind of value, a trailing comma, and a root that is not an object. A single bad entry makes
    /// the whole file count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"version\":1,\"values\":{\"a\":{\"int\":1}}")]
    [InlineData("{\"version\":1,\"values\":{\"a\":{\"int\":\"text\"}}}")]
    [InlineData("{\"version\":1,\"values\":{\"a\":{\"kind\":1}}}")]
    [InlineData("{\"version\":1,\"values\":{\"a\":{\"int\":1,}}}")]
    [InlineData("[]")]
    public void AnUnreadableFileIsMovedAsideWithAWarningAndDefaultsAreUsed(string content)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(FilePath, content);

        Preferences prefs = Open();

        Assert.False(prefs.HasKey("a"));
        Assert.Single(_capture.Messages(LogLevel.Warning));
        Assert.Equal(content, File.ReadAllText(FilePath + ".corrupt"));
        // The store must stay usable after the bad file was moved, and save to the normal path
        // again.
        prefs.SetInt("a", 2);
        Assert.Equal(2, Open().GetInt("a"));
    }

    public static TheoryData<string> UnreadableFiles => ["no read permission", "corrupt in a read-only folder", "named pipe", "folder"];

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    [UnsupportedOSPlatform("windows")]
    public void AFileThatCannotBeReadGivesDefaultsOneWarningAndIsLeftUntouched(string kind)
    {
        Directory.CreateDirectory(_folder);
        // Valid content, so in the permission case nothing but the file mode stands in the way of
        // reading.
        const string good = "{\"version\":1,\"values\":{\"a\":{\"int\":1}}}";
        switch (kind)
        {
            case "no read permission":
                File.WriteAllText(FilePath, good);
                File.SetUnixFileMode(FilePath, UnixFileMode.None);
                break;
            case "corrupt in a read-only folder":
                File.WriteAllText(FilePath, "{ not json");
                // Read and enter but no write, for everyone: the corrupt file can be read but not
                // renamed, so it cannot be moved aside as in the test above.
                File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
                break;
            case "named pipe":
                // Opening a pipe for reading normally blocks until someone writes to it, so a
                // store that simply opened the path would hang.
                Process.Start("mkfifo", [FilePath])!.WaitForExit();
                break;
            default:
                Directory.CreateDirectory(FilePath);
                break;
        }
        string before = Describe(FilePath);

        // The child opens the store, sets a key and waits for the disk; as root it drops to an
        // ordinary user, or the permissions would not bind. A hang (the old pipe fault) fails here.
        string seen = Child.Run("--open", FilePath);

        // Gives the owner write access back, without which Dispose could not delete the read-only
        // folder's contents.
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The stored 1 is not seen, the value set afterwards reads back as 2, and the store
        // reports that it keeps it in memory only.
        Assert.Equal("warnings=1 before=-1 after=2 inmemory=True", seen);
        Assert.Equal(before, Describe(FilePath));
        // The single entry is the original, so neither a .corrupt copy nor a temporary was added.
        Assert.Single(Directory.GetFileSystemEntries(_folder));
    }

    // Type, mode and content: what "untouched" means for each kind of entry.
    private static string Describe(string path)
    {
        if (Directory.Exists(path)) return "folder " + Directory.GetFileSystemEntries(path).Length;
        var info = new FileInfo(path);
        // A pipe has length 0 and is not opened, which could block; a file with no permission bits
        // is not read either, as that would fail for an ordinary user.
        string content = info.Length > 0 && info.UnixFileMode != UnixFileMode.None ? File.ReadAllText(path) : "";
        // The write time is included so that rewriting a file with the same content would still
        // show.
        return $"{info.Attributes} {info.UnixFileMode} {info.Length} {info.LastWriteTimeUtc.Ticks} {content}";
    }

    [Fact]
    public void AProcessKilledInAStormOfWritesLeavesAFileWithOldOrNewValues()
    {
        Directory.CreateDirectory(_folder);
        string writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        // Later runs start from the file the killed child before them left behind.
        for (int run = 0; run < 3; run++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [writer, FilePath])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            // Waiting for this line ensures the file exists before it is read below.
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            // Let it write for a while: wait for the file to change a few times, never by sleeping on a clock.
            string first = File.ReadAllText(FilePath);
            // Ends at the first read that differs from the starting text, or after a million
            // reads, so a child that stops writing cannot hang the test.
            for (int spins = 0; spins < 1_000_000 && File.ReadAllText(FilePath) == first; spins++) { }
            child.Kill(entireProcessTree: true);
            child.WaitForExit();

            string text = File.ReadAllText(FilePath);
            using JsonDocument doc = JsonDocument.Parse(text);
            Preferences prefs = Open();
            // The capture is shared by the three runs, so a warning in an earlier one would show
            // here too.
            Assert.Empty(_capture.Messages(LogLevel.Warning));
            for (int key = 0; key < 20; key++)
            {
                Assert.True(prefs.HasKey("k" + key), $"k{key} missing after kill in run {run}");
                // The default -1 lies below the accepted range, so a value of the wrong type fails
                // the check.
                int round = prefs.GetInt("k" + key, -1);
                string s = prefs.GetString("s" + key);
                // Each key holds a value some round wrote; a string may lag its int by one round.
                Assert.InRange(round, 0, int.MaxValue);
                Assert.Matches("^round [0-9]+$", s);
            }
        }
    }
}
