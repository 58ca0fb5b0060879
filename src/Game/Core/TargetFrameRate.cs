using Engine.Objects;

namespace Game.Core;

/// <summary>Sets the application's target frame rate when created.</summary>
public class TargetFrameRate : Component
{
    public int FrameRate = 60;

    protected override void Awake() => World.Application.TargetFrameRate = FrameRate;
}
