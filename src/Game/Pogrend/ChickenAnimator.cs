using Engine.Interface;
using Engine.Objects;
using Engine.Rendering;

namespace Pogrend;

/// <summary>
/// The chicken's poses: "PushLeft" and "PushRight" cling to a wall, "FlyLeft" and "FlyRight" spread
/// the wings for the jump. The last trigger set is the pose shown.
/// </summary>
public sealed class ChickenAnimator : Component
{
    public SpriteRenderer? look;
    public Sprite? clinging, flying;

    public string LastTrigger { get; private set; } = "";

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        if (look is null) return;
        look.Sprite = trigger.StartsWith("Fly", StringComparison.Ordinal) ? flying : clinging;
    }
}
