/*
 * Starts the built host as a separate process and judges it by its exit status, its printed lines
 * and the files it leaves. Each test works in its own temporary folder, which also holds the
 * host's data folder and is deleted afterwards. The last test calls the log's fault description
 * directly, without a process.
 */
using System.Diagnostics;
using Desktop.Hosting;

namespace Desktop.Tests;

/// <summary>The host run as the player runs it: its exit code and what it prints.</summary>
public sealed class HostProcessTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the random name keeps cases from sharing
    /// files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "host-process-" + Guid.NewGuid().ToString("N"));

    public HostProcessTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Lies inside the temporary folder, so Dispose removes it along with everything the host wrote
    /// there.
    /// </summary>
    private string DataFolder => Path.Combine(_folder, "data");

    private (int Status, string[] Lines) Run(params string[] args)
    {
        // Arguments go over as a list, so a path with spaces needs no quoting.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "PrankHouse.dll"), .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["PRANKHOUSE_DATA_DIR"] = DataFolder;
        start.Environment["DISPLAY"] = "";
        using Process host = Process.Start(start)!;
        // Both streams are read while the host runs. Waiting for exit first could hang once a pipe
        // fills up, because the host would block on writing.
        Task<string> output = host.StandardOutput.ReadToEndAsync();
        Task<string> errors = host.StandardError.ReadToEndAsync();
        // A guard against a hang only; these runs end in well under a second.
        Assert.True(host.WaitForExit(TimeSpan.FromMinutes(2)), "the host did not exit");
        // Standard output comes first whatever the real timing was, so lines[0] is an error line
        // only if nothing went to standard output.
        string all = output.Result + errors.Result;
        return (host.ExitCode, all.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    [Theory]
    [InlineData("17")]
    [InlineData("99")]
    [InlineData("0")]
    public void ALevelOutsideTheEpisodeIsRefusedLikeAnyBadFlag(string level)
    {
        (int status, string[] lines) = Run("--headless", "--scene", "GamePlay", "--level", level, "--frames", "1");

        Assert.Equal(2, status);
        Assert.Equal($"error: --level needs a whole number from 1 to 16, not '{level}'", lines[0]);
    }

    [Theory]
    [InlineData("a file where a folder should be")]
    [InlineData("a folder")]
    [InlineData("empty")]
    public void AScreenshotPathThatCannotBeWrittenGivesOneErrorLineAndExitOne(string kind)
    {
        // An ordinary file, so a path that treats it as a folder cannot be created.
        string blocker = Path.Combine(_folder, "blocker");
        File.WriteAllText(blocker, "");
        string path = kind switch
        {
            "a file where a folder should be" => Path.Combine(blocker, "shot.png"),
            "a folder" => _folder,
            _ => "",
        };

        (int status, string[] lines) = Run("--frames", "1", "--screenshot", path);

        Assert.Equal(1, status);
        Assert.Single(lines, l => l.StartsWith("error: ", StringComparison.Ordinal));
        // The inner Single demands that this is the whole output, with no stack trace or progress
        // line around it.
        Assert.StartsWith("error: The screenshot could not be saved to", Assert.Single(lines));
        // A failed save must leave nothing behind: apart from the data folder, only the blocker
        // made above may remain.
        Assert.Equal([blocker], Directory.GetFileSystemEntries(_folder).Where(e => e != DataFolder));
    }

    [Fact]
    public void TheLogIsAlsoWrittenToTheDataFolder()
    {
        (int status, _) = Run("--headless", "--scene", "GamePlay", "--level", "3", "--frames", "2");

        Assert.Equal(0, status);
        // Matches a complete line of the log, so a prefix such as a time would fail it.
        Assert.Contains("Level 3 requested on the command line.", File.ReadAllLines(Path.Combine(DataFolder, HostLog.FileName)));
    }

    [Fact]
    public void AnEscapedFaultIsDescribedOnOneLine()
    {
        Exception fault;
        try
        {
            // It has to be really thrown, since an exception that is only constructed has no stack
            // trace to name this method. The line break in the message must come out as a space.
            throw new InvalidOperationException("first\nsecond");
        }
        catch (InvalidOperationException ex)
        {
            fault = ex;
        }

        Assert.Equal($"The game stopped on an unexpected fault: InvalidOperationException: first second in {nameof(HostProcessTests)}.{nameof(AnEscapedFaultIsDescribedOnOneLine)}", HostLog.Describe(fault));
    }
}
