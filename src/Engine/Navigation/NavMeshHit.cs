using System.Numerics;

namespace Engine.Navigation;

/// <summary>The result of <see cref="NavigationWorld.SamplePosition"/>: the nearest point on the mesh and how far it is (metres).</summary>
public struct NavMeshHit
{
    public Vector3 Position { get; internal set; }

    public float Distance { get; internal set; }

    /// <summary>Whether a point was found.</summary>
    public bool Hit { get; internal set; }
}
