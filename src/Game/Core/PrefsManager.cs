using System.Globalization;
using Engine.Storage;

namespace Game.Core;

/// <summary>
/// The only way the game reads and writes saved progress: one getter and one setter per key over
/// the engine's preferences, so every key, type and default is fixed here. Nothing is cached.
/// The engine store writes every set through to disk at once, so the setters that must be durable
/// at once (hints, failures, the danger-indicator tutorial, the story board, the tools) need no
/// extra flush.
/// </summary>
public static partial class PrefsManager
{
    /// <summary>The last level of an episode; the episode's next level is never stored above it.</summary>
    public const int LastLevel = 16;

    private const string UnlockedLevelKey = "LevelLocked";
    private const string EpisodeLevelKeyPrefix = "Level";
    private const string HintCountKey = "HINTS";
    private const string FreeHintKey = "FreeHint";
    private const string FreeHintTimeKey = "FreeHintTime";
    private const string LevelFailedKeyPrefix = "LevelFailed";
    private const string RelifeCountKey = "RelifeCounter";
    private const string FreeRelifeUsedKey = "FreeRelifeUsed";
    private const string HasRatedKey = "HAS_RATED";
    // The collected tools really live under the empty key.
    private const string CollectedToolsKey = "";

    private static Preferences Prefs => GameServices.World.Prefs;

    public static int GetUnlockedLevel() => Prefs.GetInt(UnlockedLevelKey, 1);

    public static void SetUnlockedLevel(int level) => Prefs.SetInt(UnlockedLevelKey, level);

    /// <summary>The level to play next in the current episode, under "Level" + <see cref="Constants.episodeNumber"/>.</summary>
    public static int GetEpisodeLevel() => Prefs.GetInt(EpisodeLevelKey(), 1);

    /// <summary>
    /// Stores the episode's next level. Only levels 1 to <see cref="LastLevel"/> are stored: the
    /// level after the last one, and a 0 or negative that names no level, leave the key unchanged.
    /// </summary>
    public static void SetEpisodeLevel(int level)
    {
        if (level < 1 || level > LastLevel) return;
        Prefs.SetInt(EpisodeLevelKey(), level);
    }

    public static int GetHintCount() => Prefs.GetInt(HintCountKey, 0);

    public static void SetHintCount(int count) => Prefs.SetInt(HintCountKey, count);

    public static int GetFreeHint() => Prefs.GetInt(FreeHintKey, 0);

    public static void SetFreeHint(int value) => Prefs.SetInt(FreeHintKey, value);

    /// <summary>
    /// The time of the last free hint; the current local time when none was saved. It is stored as
    /// culture-independent round-trip text, so a change of the device's language or region between
    /// runs cannot make it unreadable; text that is not such a date is reported and read as now.
    /// </summary>
    public static DateTime GetFreeHintTime()
    {
        string text = Prefs.GetString(FreeHintTimeKey, "");
        if (text.Length == 0) return GameServices.LocalNow;
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime time)) return time;
        GameServices.World.Log.Warning($"Saved free-hint time '{text}' is not a date; reading it as now.");
        return GameServices.LocalNow;
    }

    public static void SetFreeHintTime(DateTime time) => Prefs.SetString(FreeHintTimeKey, time.ToString("o", CultureInfo.InvariantCulture));

    /// <summary>1 once <paramref name="level"/> was failed, under "LevelFailed" + the level.</summary>
    public static int GetLevelFailed(int level) => Prefs.GetInt(LevelFailedKey(level), 0);

    public static void SetLevelFailed(int level, int value) => Prefs.SetInt(LevelFailedKey(level), value);

    public static int GetRelifeCount() => Prefs.GetInt(RelifeCountKey, 0);

    public static void SetRelifeCount(int count) => Prefs.SetInt(RelifeCountKey, count);

    public static int GetFreeRelifeUsed() => Prefs.GetInt(FreeRelifeUsedKey, 0);

    public static void SetFreeRelifeUsed(int value) => Prefs.SetInt(FreeRelifeUsedKey, value);

    /// <summary>True only when exactly 1 is stored.</summary>
    public static bool HasRated() => Prefs.GetInt(HasRatedKey, 0) == 1;

    public static void SetRated() => Prefs.SetInt(HasRatedKey, 1);

    /// <summary>The collected tools, a comma-separated list of tool identifiers shared by all levels.</summary>
    public static string GetCollectedTools() => Prefs.GetString(CollectedToolsKey, "");

    public static void SetCollectedTools(string tools) => Prefs.SetString(CollectedToolsKey, tools);

    private static string EpisodeLevelKey() => EpisodeLevelKeyPrefix + Constants.episodeNumber.ToString(CultureInfo.InvariantCulture);

    private static string LevelFailedKey(int level) => LevelFailedKeyPrefix + level.ToString(CultureInfo.InvariantCulture);
}
