using System.Numerics;
using Engine.Objects;

namespace Desktop.Demo;

/// <summary>Turns its object about an axis at a steady rate.</summary>
internal sealed class Spin : Component
{
    public Vector3 DegreesPerSecond { get; set; } = new(0f, 45f, 0f);

    protected override void Update() => Transform.Rotate(DegreesPerSecond * Time.DeltaTime);
}
