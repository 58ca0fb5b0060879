/*
 * Checks the preference accessors of PrefsManager against the store behind them: the exact key
 * text, the default read when nothing is stored, and the values that are refused. Tests start a
 * host through TestGame.Start, call the static accessors, and read host.World.Prefs directly to
 * see the same value under its literal key. Constants.episodeNumber is static and forms part of
 * the episode key, so a test that touches the episode level sets it first. Other tests swap the
 * calendar, the thread's culture or the preference file to check stored times and what survives to
 * the next launch.
 */
using Engine.Doubles;
using System.Globalization;
using Engine.Runtime;
using Engine.Storage;
using Game.Core;

namespace Game.Tests.Core;

public class PrefsManagerTests
{
    // Every int key with its exact text, its default, and its accessors. Constants.episodeNumber
    // is 1 in these cases, so the episode's level is under "Level1".
    public static TheoryData<string, int, Func<int>, Action<int>> IntKeys() => new()
    {
        { "LevelLocked", 1, PrefsManager.GetUnlockedLevel, PrefsManager.SetUnlockedLevel },
        { "Level1", 1, PrefsManager.GetEpisodeLevel, PrefsManager.SetEpisodeLevel },
        { "HINTS", 0, PrefsManager.GetHintCount, PrefsManager.SetHintCount },
        { "FreeHint", 0, PrefsManager.GetFreeHint, PrefsManager.SetFreeHint },
        { "FreeHintTutorial", 1, PrefsManager.GetFreeHintTutorial, PrefsManager.SetFreeHintTutorial },
        { "LevelFailed5", 0, () => PrefsManager.GetLevelFailed(5), v => PrefsManager.SetLevelFailed(5, v) },
        { "RelifeCounter", 0, PrefsManager.GetRelifeCount, PrefsManager.SetRelifeCount },
        { "FreeRelifeUsed", 0, PrefsManager.GetFreeRelifeUsed, PrefsManager.SetFreeRelifeUsed },
        { "Level3FailCounter", 0, PrefsManager.GetLevel3FailCount, PrefsManager.SetLevel3FailCount },
        { "KeyroomReach", 0, PrefsManager.GetKeyroomReached, PrefsManager.SetKeyroomReached },
        { "KEYTUTORIAL", 0, PrefsManager.GetKeyTutorial, PrefsManager.SetKeyTutorial },
        { "HIDE_TUTORIAL_PLAYER", 0, PrefsManager.GetHideTutorial, PrefsManager.SetHideTutorial },
        { "ForwardTutorial", 0, PrefsManager.GetForwardTutorial, PrefsManager.SetForwardTutorial },
        { "GhostTutorial", 0, PrefsManager.GetGhostTutorial, PrefsManager.SetGhostTutorial },
        { "InventoryTutorial", 0, PrefsManager.GetInventoryTutorial, PrefsManager.SetInventoryTutorial },
        { "StoryBoard", 0, PrefsManager.GetStoryBoardSeen, PrefsManager.SetStoryBoardSeen },
    };

    [Theory]
    [MemberData(nameof(IntKeys), DisableDiscoveryEnumeration = true)]
    public void IntKeyReadsItsDefaultThenRoundTripsUnderItsExactText(string key, int defaultValue, Func<int> get, Action<int> set)
    {
        using var host = TestGame.Start();
        // The number is static and may hold what another test left. With 2 here, the episode row
        // would write under "Level2" and the raw read of "Level1" would give -1.
        Constants.episodeNumber = 1;

        // The default shows up just while the key has no value, so it is read before the write.
        // The 7 written next differs from both defaults, 0 and 1, and lies in the 1 to 16 that the
        // episode level accepts.
        Assert.Equal(defaultValue, get());
        set(7);
        Assert.Equal(7, get());
        // The fallback -1 is neither 7 nor a default, so a getter and setter that agree on a wrong
        // key still fail here.
        Assert.Equal(7, host.World.Prefs.GetInt(key, -1));
    }

    [Fact]
    public void SetterOnlyAndGetterOnlyKeysUseTheirExactText()
    {
        using var host = TestGame.Start();

        Assert.Equal(0, PrefsManager.GetHintTutorial());
        // The getter is fed through the raw store, and the setter below is checked through it,
        // because neither has a partner to round-trip with.
        host.World.Prefs.SetInt("HINTTUTORIAL", 3);
        Assert.Equal(3, PrefsManager.GetHintTutorial());

        PrefsManager.SetLevel3HintTutorial(1);
        Assert.Equal(1, host.World.Prefs.GetInt("Level3HintTutorial", -1));
    }

    /// <summary>
    /// The case of 2 shows that the stored value is compared with exactly 1, not tested for being
    /// non-zero.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void HasRatedOnlyForAStoredOne(int stored, bool rated)
    {
        using var host = TestGame.Start();
        // Nothing is stored yet, so a missing key must count as not rated.
        Assert.False(PrefsManager.HasRated());

        host.World.Prefs.SetInt("HAS_RATED", stored);
        Assert.Equal(rated, PrefsManager.HasRated());

        PrefsManager.SetRated();
        // SetRated has to end at 1 from each starting value: 0, 1 and 2.
        Assert.Equal(1, host.World.Prefs.GetInt("HAS_RATED", -1));
    }

    [Fact]
    public void CollectedToolsLiveUnderTheEmptyKey()
    {
        using var host = TestGame.Start();
        Assert.Equal("", PrefsManager.GetCollectedTools());

        PrefsManager.SetCollectedTools("3,1,3");

        Assert.Equal("3,1,3", PrefsManager.GetCollectedTools());
        // The list repeats 3 and is out of order, and it must come back character for character.
        // The fallback "missing" shows when nothing was stored under this key.
        Assert.Equal("3,1,3", host.World.Prefs.GetString("", "missing"));
    }

    [Fact]
    public void EpisodeKeyFollowsTheEpisodeNumberAtEachCall()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(4);

        Constants.episodeNumber = 2;
        // Episode 2 has no value yet, so the default 1 comes back and not the 4 of episode 1. A
        // key built once and kept would return 4.
        Assert.Equal(1, PrefsManager.GetEpisodeLevel());
        PrefsManager.SetEpisodeLevel(9);

        // Straight into the gameplay scene, without the menu, the episode is still 0.
        Constants.episodeNumber = 0;
        PrefsManager.SetEpisodeLevel(2);

        // 4, 9 and 2 are all different, so an episode that wrote over another's entry is seen at
        // once.
        Assert.Equal(4, host.World.Prefs.GetInt("Level1", -1));
        Assert.Equal(9, host.World.Prefs.GetInt("Level2", -1));
        Assert.Equal(2, host.World.Prefs.GetInt("Level0", -1));
        Constants.episodeNumber = 1;
        Assert.Equal(4, PrefsManager.GetEpisodeLevel());
    }

    [Theory]
    [InlineData(16, 16)]
    [InlineData(17, 16)]
    [InlineData(int.MaxValue, 16)]
    [InlineData(0, 16)]
    [InlineData(-3, 16)]
    public void EpisodeLevelStoresOnlyLevelsOneToSixteen(int level, int stored)
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        // 16 is stored first so that a refused level has something to leave in place. 0 and -3
        // must still read 16; clamping them up to the lowest level would give 1.
        PrefsManager.SetEpisodeLevel(16);

        PrefsManager.SetEpisodeLevel(level);

        Assert.Equal(stored, PrefsManager.GetEpisodeLevel());
    }

    [Fact]
    public void FreeHintTimeReadsBackAfterTheDeviceCultureChanges()
    {
        using var host = TestGame.Start();
        // A fixed calendar makes the current time a known value, which is what the getter returns
        // while no time is stored.
        host.World.Services.Calendar = new FixedCalendar(new DateTime(2031, 2, 3, 22, 15, 30));
        // The 250 milliseconds make the test fail if the stored text is cut to whole seconds.
        var granted = new DateTime(2030, 12, 31, 23, 59, 58, 250);

        DateTime fresh = PrefsManager.GetFreeHintTime();
        // Writing under German rules and reading under Japanese ones passes when the text does not
        // depend on the current culture, since the two order day, month and year differently.
        WithCulture("de-DE", () => PrefsManager.SetFreeHintTime(granted));
        DateTime read = WithCulture("ja-JP", PrefsManager.GetFreeHintTime);

        Assert.Equal(new DateTime(2031, 2, 3, 22, 15, 30), fresh);
        Assert.Equal(granted, read);
    }

    [Fact]
    public void UnreadableFreeHintTimeIsReportedAndReadAsNow()
    {
        using var host = TestGame.Start();
        host.World.Services.Calendar = new FixedCalendar(new DateTime(2031, 2, 3, 8, 0, 0));
        // This day-first text is not accepted as a stored time, so the getter falls back to the
        // calendar's 08:00 instead of returning 07:00 or throwing.
        host.World.Prefs.SetString("FreeHintTime", "03.02.2031 07:00:00");

        Assert.Equal(new DateTime(2031, 2, 3, 8, 0, 0), PrefsManager.GetFreeHintTime());
        Assert.Contains(host.Warnings(), w => w.Contains("free-hint time"));
    }

    [Fact]
    public void ProgressIsOnDiskAsSoonAsItIsSet()
    {
        // The random name keeps runs that overlap from sharing a preference file.
        string folder = Path.Combine(Path.GetTempPath(), "prankhouse-prefs-" + Guid.NewGuid().ToString("N"));
        string file = Path.Combine(folder, "preferences.json");
        try
        {
            var log = new Engine.Platform.Log();
            // The host is disposed at the end of this block, before the file is opened again.
            using (TestGame.Start(options: new WorldOptions { Preferences = Preferences.Open(file, log) }))
            {
                PrefsManager.SetCollectedTools("2,5");
                PrefsManager.SetUnlockedLevel(6);
            }

            // A second store on the same file stands for the next launch after the process ended.
            var reopened = Preferences.Open(file, log);
            Assert.Equal("2,5", reopened.GetString("", ""));
            Assert.Equal(6, reopened.GetInt("LevelLocked", 0));
        }
        finally
        {
            // Runs after a failed assertion too. The check covers a failure before the folder was
            // created, where Delete would throw.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Runs the action under the named culture and puts the old one back in a finally block, so an
    /// exception cannot leave the thread with a foreign culture for later tests.
    /// </summary>
    private static T WithCulture<T>(string name, Func<T> action)
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        try
        {
            return action();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The lambda returns a value, so the call binds to the generic overload with T as int and does
    /// not call itself.
    /// </summary>
    private static void WithCulture(string name, Action action) => WithCulture(name, () => { action(); return 0; });
}
