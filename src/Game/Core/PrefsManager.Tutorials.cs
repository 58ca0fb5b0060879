/*
 * Keeps tutorial progress as plain integers in the preferences store the rest of the class uses,
 * reached through the shared Prefs property. Getters read the store directly and fall back to a
 * default when the key is absent; setters overwrite the value without a range check. No copy is
 * held in memory, so a read after a write sees the stored value.
 */
namespace Game.Core;

// The tutorial flags and counters: each says whether a lesson was shown or how far it went.
public static partial class PrefsManager
{
    /// <summary>
    /// These strings name data already saved on players' devices. Changing one makes its getter
    /// return the default again, as if the tutorial had never run.
    /// </summary>
    private const string FreeHintTutorialKey = "FreeHintTutorial";
    /// <summary>
    /// Starts like the episode keys, such as "Level3" for episode 3, but the suffix keeps the two
    /// entries apart.
    /// </summary>
    private const string Level3FailCountKey = "Level3FailCounter";
    private const string KeyroomReachedKey = "KeyroomReach";
    private const string KeyTutorialKey = "KEYTUTORIAL";
    private const string HideTutorialKey = "HIDE_TUTORIAL_PLAYER";
    private const string ForwardTutorialKey = "ForwardTutorial";
    private const string GhostTutorialKey = "GhostTutorial";
    private const string InventoryTutorialKey = "InventoryTutorial";
    private const string Level3HintTutorialKey = "Level3HintTutorial";
    private const string HintTutorialKey = "HINTTUTORIAL";
    private const string StoryBoardKey = "StoryBoard";

    /// <summary>
    /// Defaults to 1 where the other getters here default to 0, so a fresh store reads as set until
    /// 0 is written.
    /// </summary>
    public static int GetFreeHintTutorial() => Prefs.GetInt(FreeHintTutorialKey, 1);

    public static void SetFreeHintTutorial(int value) => Prefs.SetInt(FreeHintTutorialKey, value);

    public static int GetLevel3FailCount() => Prefs.GetInt(Level3FailCountKey, 0);

    /// <summary>
    /// Replaces the total instead of adding to it: to count a failure after 2, the caller must read
    /// 2 and pass 3.
    /// </summary>
    public static void SetLevel3FailCount(int count) => Prefs.SetInt(Level3FailCountKey, count);

    public static int GetKeyroomReached() => Prefs.GetInt(KeyroomReachedKey, 0);

    public static void SetKeyroomReached(int value) => Prefs.SetInt(KeyroomReachedKey, value);

    public static int GetKeyTutorial() => Prefs.GetInt(KeyTutorialKey, 0);

    public static void SetKeyTutorial(int value) => Prefs.SetInt(KeyTutorialKey, value);

    /// <summary>0 while the hide tutorial may still be shown.</summary>
    public static int GetHideTutorial() => Prefs.GetInt(HideTutorialKey, 0);

    public static void SetHideTutorial(int value) => Prefs.SetInt(HideTutorialKey, value);

    public static int GetForwardTutorial() => Prefs.GetInt(ForwardTutorialKey, 0);

    public static void SetForwardTutorial(int value) => Prefs.SetInt(ForwardTutorialKey, value);

    public static int GetGhostTutorial() => Prefs.GetInt(GhostTutorialKey, 0);

    public static void SetGhostTutorial(int value) => Prefs.SetInt(GhostTutorialKey, value);

    public static int GetInventoryTutorial() => Prefs.GetInt(InventoryTutorialKey, 0);

    public static void SetInventoryTutorial(int value) => Prefs.SetInt(InventoryTutorialKey, value);

    /// <summary>Written by the level-3 hint tutorial; nothing reads it.</summary>
    public static void SetLevel3HintTutorial(int value) => Prefs.SetInt(Level3HintTutorialKey, value);

    /// <summary>Nothing writes it, so it reads 0 unless an old store holds another value.</summary>
    public static int GetHintTutorial() => Prefs.GetInt(HintTutorialKey, 0);

    /// <summary>
    /// Reads 0 again after Splash has wiped the store with deletePref set.
    /// </summary>
    public static int GetStoryBoardSeen() => Prefs.GetInt(StoryBoardKey, 0);

    public static void SetStoryBoardSeen(int value) => Prefs.SetInt(StoryBoardKey, value);
}
