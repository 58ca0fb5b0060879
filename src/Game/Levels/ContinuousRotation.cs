using System.Numerics;
using Engine.Objects;

namespace Game.Levels;

/// <summary>Turns its object about its y axis, one turn in ten seconds, without end.</summary>
public class ContinuousRotation : Component
{
    protected override void Start() => TweenLoops.Spin(World, Transform, new Vector3(0f, -3600f, 0f), 100f);
}
