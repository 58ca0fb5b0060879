using Engine.Objects;
using Engine.Rendering;
using Engine.Interface;

namespace Pogrend;

/// <summary>
/// The chicken's poses: "PushLeft" and "PushRight" cling to a wall, "FlyLeft" and "FlyRight" spread
/// the wings for the jump. The last trigger set is the pose shown.
/// </summary>
public sealed class ChickenAnimator : Component
{
    public MeshRenderer? look;
    public Texture2D? clinging, flying;

    public string LastTrigger { get; private set; } = "";

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        if (look is null) return;
        Texture2D? pose = trigger.StartsWith("Fly", StringComparison.Ordinal) ? flying : clinging;
        if (pose is not null) look.Material.MainTexture = pose;
    }
}
