using Engine.Objects;

namespace Game.Levels;

/// <summary>The game stands still while this is on.</summary>
public class TimeStop : Component
{
    protected override void OnEnable() => Time.TimeScale = 0f;

    protected override void OnDisable() => Time.TimeScale = 1f;
}
