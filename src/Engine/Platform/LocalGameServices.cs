/*
 * Keeps score lists by board name in memory and, when given a path, mirrors them to a JSON file.
 * The constructor reads that file once; from then on memory is the authority, and each submission
 * rewrites the whole file from it. Loading and submitting both leave a board sorted from highest
 * to lowest and cut to the limit, so the queries just take the front of a list.
 */
using System.Text;
using System.Text.Json;
using Engine.Storage;

namespace Engine.Platform;

/// <summary>
/// Game services kept on this machine: signing in always succeeds locally, each board keeps its
/// best <see cref="MaxScoresPerBoard"/> scores, highest first. With a file path (the desktop), the
/// boards are saved atomically as strict JSON after every submission and read back at start; an
/// unreadable file is moved aside with a warning. Leaderboard and achievement screens are logged.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    public const int MaxScoresPerBoard = 100;

    /// <summary>
    /// Ordinal comparison keeps names that differ only in case as separate boards and writes the
    /// boards in the same order whatever the culture.
    /// </summary>
    private readonly SortedDictionary<string, List<long>> _boards = new(StringComparer.Ordinal);
    private readonly Log _log;
    private readonly string? _path;
    private readonly CallRecorder? _recorder;

    /// <param name="log">Where refusals, failures and would-have-shown lines go.</param>
    /// <param name="path">The scores file; null keeps the boards in memory (tests).</param>
    /// <param name="recorder">Given for tests: every call is recorded there.</param>
    public LocalGameServices(Log log, string? path = null, CallRecorder? recorder = null)
    {
        _log = log;
        _path = path;
        _recorder = recorder;
        // Runs last because it uses the path and the log assigned above.
        Load();
    }

    public bool IsSignedIn { get; private set; }

    public void SignIn()
    {
        _recorder?.Record("GameServices.SignIn");
        IsSignedIn = true;
    }

    public void SubmitScore(string board, long score)
    {
        _recorder?.Record($"GameServices.SubmitScore({board},{score})");
        if (!_boards.TryGetValue(board, out List<long>? scores)) _boards[board] = scores = new List<long>();
        // The comparer is reversed to match the descending list. A missing score gives the
        // complement of its insertion index: 60 into [90, 70, 50] returns -3, and ~-3 is 2, giving
        // [90, 70, 60, 50]. A score already present is inserted beside its equal, so duplicates
        // are kept.
        int at = scores.BinarySearch(score, Comparer<long>.Create(static (a, b) => b.CompareTo(a)));
        scores.Insert(at < 0 ? ~at : at, score);
        if (scores.Count > MaxScoresPerBoard) scores.RemoveRange(MaxScoresPerBoard, scores.Count - MaxScoresPerBoard);
        Save();
    }

    /// <summary>
    /// A board loaded from an empty JSON array exists without scores, hence the count check before
    /// reading the first.
    /// </summary>
    public long GetBestScore(string board) => _boards.TryGetValue(board, out List<long>? s) && s.Count > 0 ? s[0] : 0;

    public IReadOnlyList<long> GetHighScores(string board, int count = 10)
    {
        if (!_boards.TryGetValue(board, out List<long>? s) || count <= 0) return Array.Empty<long>();
        // GetRange copies, so later submissions do not change a list already handed out.
        return s.GetRange(0, Math.Min(count, s.Count));
    }

    public void ShowLeaderboards()
    {
        _recorder?.Record("GameServices.ShowLeaderboards");
        if (_recorder is null) _log.Info("Game services: the leaderboards would be shown here; scores are kept on this machine.");
    }

    public void ShowAchievements()
    {
        _recorder?.Record("GameServices.ShowAchievements");
        if (_recorder is null) _log.Info("Game services: the achievements would be shown here.");
    }

    private void Save()
    {
        if (_path is null) return;
        var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read below, since disposal flushes what
        // it still holds.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Must match the version Load accepts, or the next start sets the file aside.
            writer.WriteNumber("version", 1);
            writer.WriteStartObject("boards");
            foreach (KeyValuePair<string, List<long>> board in _boards)
            {
                writer.WriteStartArray(board.Key);
                foreach (long score in board.Value) writer.WriteNumberValue(score);
                writer.WriteEndArray();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        AtomicFile.WriteAllBytes(_path, buffer.ToArray());
    }

    private void Load()
    {
        if (_path is null || !File.Exists(_path)) return;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(_path));
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("version", out JsonElement v) || v.ValueKind != JsonValueKind.Number || v.GetInt32() != 1)
                throw new InvalidDataException("unknown version");
            if (!root.TryGetProperty("boards", out JsonElement boards) || boards.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("no boards object");
            foreach (JsonProperty board in boards.EnumerateObject())
            {
                if (board.Value.ValueKind != JsonValueKind.Array) throw new InvalidDataException($"board '{board.Name}' is not a list");
                var scores = new List<long>();
                // A value that is not a whole 64-bit number throws here, which rejects the entire
                // file, not just this board.
                foreach (JsonElement score in board.Value.EnumerateArray()) scores.Add(score.GetInt64());
                // Restores the order SubmitScore's binary search depends on, whatever order the
                // file had.
                scores.Sort(static (a, b) => b.CompareTo(a));
                if (scores.Count > MaxScoresPerBoard) scores.RemoveRange(MaxScoresPerBoard, scores.Count - MaxScoresPerBoard);
                _boards[board.Name] = scores;
            }
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidDataException or InvalidOperationException or DecoderFallbackException)
        {
            // Boards read before the failure are already stored, so they are dropped too.
            _boards.Clear();
            string aside = AtomicFile.MoveAside(_path);
            _log.Warning($"Scores file {_path} is unreadable ({ex.Message}); moved to {aside} and starting with empty boards.");
        }
    }
}
