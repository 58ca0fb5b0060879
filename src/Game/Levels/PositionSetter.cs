using Engine.Objects;

namespace Game.Levels;

/// <summary>Keeps its object where <see cref="target"/> is, after everything else has moved this frame.</summary>
public class PositionSetter : Component
{
    public GameObject? target;

    protected override void LateUpdate()
    {
        if (target != null) Transform.Position = target.Transform.Position;
    }
}
