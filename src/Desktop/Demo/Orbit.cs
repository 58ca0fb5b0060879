using System.Numerics;
using Engine.Objects;

namespace Desktop.Demo;

/// <summary>Circles its object around a point at a height, always looking at it: the demonstration's moving camera.</summary>
internal sealed class Orbit : Component
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 14f;
    public float Height { get; set; } = 7f;
    public float DegreesPerSecond { get; set; } = 12f;
    public float StartDegrees { get; set; } = 200f;

    protected override void Start() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        float angle = (StartDegrees + DegreesPerSecond * (float)Time.FrameTime) * Engine.Maths.Mathf.Deg2Rad;
        Transform.Position = Centre + new Vector3(MathF.Sin(angle) * Radius, Height, MathF.Cos(angle) * Radius);
        Transform.LookAt(Centre + new Vector3(0f, 1f, 0f));
    }
}
