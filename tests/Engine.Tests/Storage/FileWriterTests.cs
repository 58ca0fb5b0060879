/*
 * Checks the background FileWriter and the AtomicFile writes that replace a file whole. The writer
 * under test calls back with the path before it touches the disk, and that callback waits on
 * _disk, so a test can look at the state while a write is pending. The usual order is to submit,
 * look, set _disk, flush, and then read the files. The last two tests call AtomicFile directly and
 * do not use the gate.
 */
using System.Text.Json;
using Engine.Doubles;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FileWriterTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "writer-tests-" + Guid.NewGuid().ToString("N"));
    private readonly CaptureLogSink _capture = new();
    /// <summary>
    /// Starts closed and stays open once set, so a test that flushes must set it first or the flush
    /// would wait on a write that cannot proceed.
    /// </summary>
    private readonly ManualResetEventSlim _disk = new(initialState: false);
    private readonly List<string> _writes = [];
    private readonly FileWriter _writer;

    public FileWriterTests()
    {
        Directory.CreateDirectory(_folder);
        // The disk is held back until a test opens it, so what a caller sees before the write is certain.
        _writer = new FileWriter(path =>
        {
            _disk.Wait();
            // Runs on the writer's side, hence the lock. Tests read the list after Flush, when the
            // submitted writes are done.
            lock (_writes) _writes.Add(path);
        });
    }

    private string FilePath => Path.Combine(_folder, "preferences.json");

    public void Dispose()
    {
        // The gate is opened before flushing, or a test that failed early would hang here with its
        // write still held.
        _disk.Set();
        _writer.Flush();
        FileWriter.Shared.Flush();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ASetReturnsBeforeTheDiskAndReadersInTheProcessSeeItAtOnce()
    {
        var log = new Log(_capture);
        Preferences prefs = Preferences.Open(FilePath, log, _writer);

        prefs.SetInt("level", 4);

        Assert.False(File.Exists(FilePath));
        Assert.Equal(4, prefs.GetInt("level"));
        // A second store on the same writer sees 4 although no file exists, so opening must take
        // the writer's pending content into account.
        Assert.Equal(4, Preferences.Open(FilePath, log, _writer).GetInt("level"));
        _disk.Set();
        _writer.Flush();
        Assert.Contains("\"level\"", File.ReadAllText(FilePath));
        Assert.Empty(_capture.Lines);
    }

    [Fact]
    public void ABurstOfSetsIsWrittenAsItsNewestStateInFewWrites()
    {
        Preferences prefs = Preferences.Open(FilePath, new Log(_capture), _writer);
        string other = Path.Combine(_folder, "other.json");

        for (int i = 1; i <= 200; i++) prefs.SetInt("round", i);
        // Queued after the burst, to show that merging 200 states of one file neither loses
        // another file nor lets it go first.
        _writer.Submit(other, "{}"u8.ToArray(), null);
        _disk.Set();
        _writer.Flush();

        // The first write may have taken an early state before the disk opened; after it, only the newest.
        Assert.InRange(_writes.Count(p => p == FilePath), 1, 2);
        Assert.Equal(FilePath, _writes[0]);
        // Opened without _writer, so the 200 has to come from the file itself.
        Assert.Equal(200, Preferences.Open(FilePath, new Log(_capture)).GetInt("round"));
        Assert.Equal("{}", File.ReadAllText(other));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTheWriterCarriesOn()
    {
        _disk.Set();
        // A folder that is not empty stands at the target path, so the write cannot replace it and
        // fails.
        string blocked = Path.Combine(_folder, "taken");
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));
        var failures = new List<Exception>();

        _writer.Submit(blocked, "x"u8.ToArray(), ex => failures.Add(ex));
        _writer.Submit(FilePath, "y"u8.ToArray(), null);
        // Flush returns only once the failure has been handed over, as the list is read straight
        // afterwards.
        _writer.Flush();

        Assert.Single(failures);
        Assert.Equal("y", File.ReadAllText(FilePath));
        Assert.DoesNotContain(Directory.GetFiles(_folder), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedAtomicWriteRemovesItsTemporaryFile()
    {
        // A folder of the same name cannot be replaced by a file: the rename fails after the temporary is written.
        string target = Path.Combine(_folder, "shot.png");
        Directory.CreateDirectory(Path.Combine(target, "inside"));

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(target, "png"u8));

        Assert.Equal([target], Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void WritersOfOneFileAtOnceNeverLeaveAReaderATornFile()
    {
        string path = Path.Combine(_folder, "shared.json");
        AtomicFile.WriteAllText(path, "{\"n\":0}");
        // The two threads write texts of different length, with 2000 and 4000 characters of
        // padding, so a mix of both or a cut-off write would not parse as JSON.
        Thread[] writers = [.. Enumerable.Range(0, 2).Select(w => new Thread(() =>
        {
            string padding = new('x', 2000 * (w + 1));
            for (int i = 0; i < 300; i++) AtomicFile.WriteAllText(path, $"{{\"n\":{i},\"pad\":\"{padding}\"}}");
        }))];
        foreach (Thread writer in writers) writer.Start();

        int reads = 0;
        while (writers.Any(w => w.IsAlive))
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(path));
            Assert.True(doc.RootElement.TryGetProperty("n", out _));
            reads++;
        }
        foreach (Thread writer in writers) writer.Join();

        // Guards against an empty pass, in which both writers end before the first read.
        Assert.True(reads > 0);
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder));
    }
}
