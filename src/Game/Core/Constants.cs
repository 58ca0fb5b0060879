using Engine.Runtime;

namespace Game.Core;

/// <summary>
/// The state the game carries from one scene to the next, the tables of tag and scene names, and
/// the event log. Never saved: the values live as long as the process and start afresh with it.
/// </summary>
public static partial class Constants
{
    public const string EventPrefix = "event Is:: ";

    public static int playerTriggerCount;
    public static int levelExitFlag;
    /// <summary>Seconds until the chasing character's encounter walk, as its patrol mover last set it.</summary>
    public static int enemyEncounterTime;
    public static bool reviveOfferLogFlag;
    public static bool levelEnded;
    /// <summary>Level to restart on the next load of "GamePlay"; the level spawner consumes it.</summary>
    public static int retryLevel;
    /// <summary>The level being played, 1-based.</summary>
    public static int levelNumber;
    public static int episodeNumber;
    public static int unlockedLevel;
    /// <summary>When true, <see cref="LogEvent"/> writes nothing.</summary>
    public static bool muteEventLog;

    static Constants()
    {
        Reset();
        StaticRegistry.Register(nameof(Constants), Reset);
    }

    /// <summary>Writes the one debug-log line "event Is:: " + <paramref name="eventName"/>, unless muted.</summary>
    public static void LogEvent(string eventName)
    {
        if (muteEventLog) return;
        GameServices.World.Log.Info(EventPrefix + eventName);
    }

    private static void Reset()
    {
        playerTriggerCount = 0;
        levelExitFlag = 1;
        enemyEncounterTime = 10;
        reviveOfferLogFlag = true;
        levelEnded = false;
        retryLevel = 0;
        levelNumber = 0;
        episodeNumber = 0;
        unlockedLevel = 1;
        muteEventLog = false;
    }
}
