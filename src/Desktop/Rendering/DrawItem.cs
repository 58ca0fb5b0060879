using System.Numerics;
using Engine.Rendering;
using EngineMaterial = Engine.Rendering.Material;

namespace Desktop.Rendering;

/// <summary>One dynamic mesh renderer prepared for this frame: its matrix in Raylib's layout and its bounding sphere in engine space.</summary>
internal struct DrawItem
{
    public MeshRenderer Renderer;
    public Raylib_cs.Mesh Gpu;
    public EngineMaterial Material;
    public Matrix4x4 Model;
    public Vector3 Centre;
    public float Radius;
    public int Layer;

    /// <summary>The regions its bounding sphere reaches into, for culling room by room.</summary>
    public ulong Mask;
}
