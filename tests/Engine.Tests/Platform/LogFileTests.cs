/*
 * Runs FileLogSink against real files in a temporary folder, checking that reopening the log moves
 * the previous run to game.log.1 and that the size limit holds during a long run.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// No test code creates this folder; the sink has to, and Dispose would throw if it were
    /// missing.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "log-file-" + Guid.NewGuid().ToString("N"));

    private string FilePath => Path.Combine(_folder, "game.log");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFileKeepsThePreviousRunAndIsRotatedSoItCannotGrowWithoutBound()
    {
        using (var first = new FileLogSink(FilePath, maxBytes: 1000))
        {
            new Log(first).Error("from the first run");
        }
        using var sink = new FileLogSink(FilePath, maxBytes: 1000);
        var log = new Log(sink);
        Assert.Equal(["error: from the first run"], File.ReadAllLines(FilePath + ".1"));

        for (int i = 0; i < 500; i++) log.Info($"line {i} of a long run");

        Assert.InRange(new FileInfo(FilePath).Length, 1, 1000);
        Assert.InRange(new FileInfo(FilePath + ".1").Length, 1000, 1100);
        Assert.Equal("line 499 of a long run", File.ReadAllLines(FilePath)[^1]);
        // About 11,000 bytes pass through a 1000-byte limit, so the file rotates repeatedly, yet
        // one old file remains.
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }
}
