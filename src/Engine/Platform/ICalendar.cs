namespace Engine.Platform;

/// <summary>
/// The device's calendar: the local date and time, for saved dates that outlive the process (the
/// free hint's day). The host supplies it, so the engine and the game never read the system clock
/// and tests set the date they need.
/// </summary>
public interface ICalendar
{
    /// <summary>The current local date and time, read when asked.</summary>
    DateTime LocalNow { get; }
}
