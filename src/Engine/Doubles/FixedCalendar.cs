using Engine.Platform;

namespace Engine.Doubles;

/// <summary>A calendar that shows the date it was given until told another; the default is noon on 1 January 2030.</summary>
public sealed class FixedCalendar : ICalendar
{
    public FixedCalendar(DateTime? now = null) => LocalNow = now ?? new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime LocalNow { get; set; }
}
