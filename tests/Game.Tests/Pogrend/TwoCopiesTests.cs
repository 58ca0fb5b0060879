/*
 * Runs two real processes on one shared folder to check that neither spoils the other's save.
 * Start launches a copy and returns once it prints "ready", handing back the role it announced.
 * The test then polls the save and the preferences file while both copies go on working. They keep
 * running until Dispose kills them.
 */
using System.Diagnostics;
using System.Text.Json;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class TwoCopiesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "two-copies-" + Guid.NewGuid().ToString("N"));
    private readonly List<Process> _copies = [];

    public TwoCopiesTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // Each copy must be gone before the folder is deleted, or it could still hold or write
        // files there.
        foreach (Process copy in _copies)
        {
            if (!copy.HasExited) copy.Kill(entireProcessTree: true);
            copy.WaitForExit();
            copy.Dispose();
        }
        Directory.Delete(_folder, recursive: true);
    }

    private Process Start(out string role)
    {
        string writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        var copy = Process.Start(new ProcessStartInfo("dotnet", [writer, "--game", _folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        _copies.Add(copy);
        // Standard error is redirected, so it has to be drained; a full pipe would block the copy.
        copy.BeginErrorReadLine();
        role = "";
        // Its log lines (the first load of an empty folder says so) come before "ready".
        for (string? line = copy.StandardOutput.ReadLine(); line != "ready"; line = copy.StandardOutput.ReadLine())
        {
            // ReadLine gives null once the copy closes its output, for instance by exiting early;
            // without this check the loop would never end.
            Assert.NotNull(line);
            if (line is "owner" or "guest") role = line;
        }
        return copy;
    }

    [Fact]
    public void TwoCopiesOnOneFolderLeaveFilesThatAlwaysParseAndAHighScoreThatNeverFalls()
    {
        Start(out string first);
        Start(out string second);
        Assert.Equal(("owner", "guest"), (first, second));

        string save = _folder + "/GameValues", prefs = Path.Combine(_folder, "preferences.json");
        // changes counts rises that were seen, so several writes between two reads count once. The
        // cap on reads ends the loop if the score stops rising, and the final count then fails.
        int last = 0, changes = 0;
        // Watch the owner raise its score five hundred times while the guest runs beside it.
        for (int reads = 0; changes < 500 && reads < 5_000_000; reads++)
        {
            Assert.Equal(SaveResult.Success, FileSave.TryRead(save, out SavedProperties? saved, out string why));
            Assert.True(saved!.highScore >= last, $"the high score fell from {last} to {saved.highScore} ({why})");
            if (saved.highScore > last) changes++;
            last = saved.highScore;
            using JsonDocument _ = JsonDocument.Parse(File.ReadAllBytes(prefs));
        }

        Assert.Equal(500, changes);
        Assert.DoesNotContain(Directory.GetFiles(_folder), f => f.Contains(".corrupt", StringComparison.Ordinal));
    }
}
