namespace Engine.Platform;

/// <summary>The time of day the procedural sky shows.</summary>
public interface ISkyClock
{
    /// <summary>Hours in [0, 24); values set outside wrap round.</summary>
    float TimeOfDayHours { get; set; }

    /// <summary>Sky hours that pass per second of game time; 0 holds the time still.</summary>
    float HoursPerSecond { get; set; }

    /// <summary>Moves the time on by <paramref name="seconds"/> of game time.</summary>
    void Advance(float seconds);
}
