using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The machine's own local date and time: the one place the desktop game reads the system clock.</summary>
public sealed class SystemCalendar : ICalendar
{
    public DateTime LocalNow => DateTime.Now;
}
