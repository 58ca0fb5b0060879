using Engine.Objects;

namespace Game.Levels;

/// <summary>A development script: its object faces <see cref="Target"/> when it starts.</summary>
public class ShootTest : Component
{
    public GameObject? Target;

    protected override void Start()
    {
        if (Target != null) Transform.LookAt(Target.Transform);
    }
}
