using Engine.Objects;

namespace Game.Levels;

/// <summary>Keeps facing the mother during her cut scene.</summary>
public class LookTowardsMomCin : Component
{
    public Transform? target;
    public bool isLooking;

    protected override void Update()
    {
        if (target != null) Transform.LookAt(target);
    }
}
