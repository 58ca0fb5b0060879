namespace Engine.Platform;

/// <summary>The sky's time of day: set by the game, advanced by the sky on game time when it runs.</summary>
public sealed class SkyClock : ISkyClock
{
    private float _hours = 12f;

    public float TimeOfDayHours
    {
        get => _hours;
        set => _hours = float.IsFinite(value) ? ((value % 24f) + 24f) % 24f : 12f;
    }

    public float HoursPerSecond { get; set; }

    public void Advance(float seconds)
    {
        if (HoursPerSecond != 0f && seconds > 0f) TimeOfDayHours = _hours + HoursPerSecond * seconds;
    }
}
