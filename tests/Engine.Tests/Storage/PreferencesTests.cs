using System.Diagnostics;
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
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TypedValuesUnderAnyKeySurviveAReopen()
    {
        Preferences prefs = Open();
        prefs.SetInt("", 7);
        prefs.SetFloat("volume", 0.25f);
        prefs.SetString("tools", "1,2,3");
        prefs.SetFloat("odd", float.NaN);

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
        prefs.SetInt("a", 2);
        Assert.Equal(2, Open().GetInt("a"));
    }

    [Fact]
    public void AProcessKilledInAStormOfWritesLeavesAFileWithOldOrNewValues()
    {
        Directory.CreateDirectory(_folder);
        string writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        for (int run = 0; run < 3; run++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [writer, FilePath])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            // Let it write for a while: wait for the file to change a few times, never by sleeping on a clock.
            string first = File.ReadAllText(FilePath);
            for (int spins = 0; spins < 1_000_000 && File.ReadAllText(FilePath) == first; spins++) { }
            child.Kill(entireProcessTree: true);
            child.WaitForExit();

            string text = File.ReadAllText(FilePath);
            using JsonDocument doc = JsonDocument.Parse(text);
            Preferences prefs = Open();
            Assert.Empty(_capture.Messages(LogLevel.Warning));
            for (int key = 0; key < 20; key++)
            {
                Assert.True(prefs.HasKey("k" + key), $"k{key} missing after kill in run {run}");
                int round = prefs.GetInt("k" + key, -1);
                string s = prefs.GetString("s" + key);
                // Each key holds a value some round wrote; a string may lag its int by one round.
                Assert.InRange(round, 0, int.MaxValue);
                Assert.Matches("^round [0-9]+$", s);
            }
        }
    }
}
