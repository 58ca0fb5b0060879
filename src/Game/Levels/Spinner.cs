using System.Numerics;
using Engine.Objects;

namespace Game.Levels;

/// <summary>Spins its object about its z axis, one turn a second, without end.</summary>
public class Spinner : Component
{
    protected override void Start() => TweenLoops.Spin(World, Transform, new Vector3(0f, 0f, -3600f), 10f);
}
