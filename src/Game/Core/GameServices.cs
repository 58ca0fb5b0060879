using Engine.Runtime;

namespace Game.Core;

/// <summary>
/// Where the game's statics reach the running world. <see cref="Constants.LogEvent"/> and
/// <see cref="PrefsManager"/> are static by design and have no component to ask, so the scene
/// registry attaches the one world here when it registers the scenes; components use their own
/// <c>World</c> instead. The test host's static reset detaches it, so every test attaches its own.
/// </summary>
public static class GameServices
{
    private static World? s_world;

    static GameServices()
    {
        Reset();
        StaticRegistry.Register(nameof(GameServices), Reset);
    }

    /// <summary>The attached world; asking before one is attached is a programming error.</summary>
    public static World World =>
        s_world ?? throw new InvalidOperationException("No world is attached: register the scenes with SceneRegistry.RegisterAll(world) first.");

    public static bool IsAttached => s_world is not null;

    /// <summary>
    /// The current local date and time from the platform's calendar: saved dates such as the
    /// free-hint time are days apart and outlive the process, so they read the date the host
    /// supplies, not the frame clock. Tests set the world's calendar.
    /// </summary>
    public static DateTime LocalNow => World.Services.Calendar.LocalNow;

    public static void Attach(World world) => s_world = world;

    private static void Reset()
    {
        s_world = null;
    }
}
