using Engine.Objects;

namespace Game.Levels;

/// <summary>Stops the windmill's fans (the object named "Fans") when it starts.</summary>
public class StopWindmill : Component
{
    public const string FansName = "Fans";

    protected override void Start()
    {
        if (WindmillFans.Find(this) is { } fans) fans.speed = 0f;
    }
}
