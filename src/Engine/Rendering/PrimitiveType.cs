namespace Engine.Rendering;

/// <summary>Built-in shapes, all centred on the origin, in metres.</summary>
public enum PrimitiveType
{
    /// <summary>1 x 1 x 1.</summary>
    Cube,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>Diameter 1, height 2, along y.</summary>
    Cylinder,

    /// <summary>Diameter 1, height 2 including the round ends, along y.</summary>
    Capsule,

    /// <summary>10 x 10 on the xz plane, facing up.</summary>
    Plane,

    /// <summary>1 x 1 on the xy plane, facing -z (towards a camera that looks along +z).</summary>
    Quad,
}
