using System.Numerics;
using Engine.Objects;

namespace Desktop.Demo;

/// <summary>Carries its object (a lamp) round a circle, so the light it casts moves over the scene.</summary>
internal sealed class Wander : Component
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 5f;
    public float DegreesPerSecond { get; set; } = 40f;
    public float Phase { get; set; }

    protected override void Update()
    {
        float a = (Phase + DegreesPerSecond * (float)Time.FrameTime) * Engine.Maths.Mathf.Deg2Rad;
        Transform.Position = Centre + new Vector3(MathF.Cos(a) * Radius, 0.4f * MathF.Sin(a * 2f), MathF.Sin(a) * Radius);
    }
}
