using System.Numerics;
using Engine.Objects;

namespace Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed space (y up, z forward) becomes Raylib's
/// right-handed one (y up, z towards the viewer): z is negated. Mirroring keeps the picture the
/// same, so a triangle that runs clockwise on screen still does; OpenGL's front faces run
/// anticlockwise, so uploaded triangles swap two corners. Texture rows are uploaded top first,
/// so the engine's bottom-left uv origin flips v. Raylib's matrices are stored transposed from
/// System.Numerics'. Nothing else in the host converts.
/// </summary>
internal static class RaylibSpace
{
    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Vector3 Direction(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Vector2 Uv(Vector2 engine) => new(engine.X, 1f - engine.Y);

    /// <summary>The three corners of an engine triangle in the order OpenGL treats as front facing.</summary>
    public static (int A, int B, int C) Triangle(int a, int b, int c) => (a, c, b);

    /// <summary>A world pose (position, rotation, world scale) as a model matrix in Raylib's space and layout.</summary>
    public static Matrix4x4 ModelMatrix(Vector3 position, Quaternion rotation, Vector3 scale) => Matrix(EngineWorld(position, rotation, scale));

    /// <summary>An engine world matrix (System.Numerics layout, engine space) in Raylib's space and layout.</summary>
    public static Matrix4x4 Matrix(in Matrix4x4 engineWorld) => Matrix4x4.Transpose(Mirror(engineWorld));

    /// <summary>Applies an engine world matrix (System.Numerics layout) to a point and hands back the Raylib point.</summary>
    public static Vector3 TransformPoint(in Matrix4x4 engineWorld, Vector3 engineLocal) => Point(Vector3.Transform(engineLocal, engineWorld));

    public static Vector3 TransformNormal(in Matrix4x4 engineNormal, Vector3 engineLocal)
    {
        Vector3 n = Vector3.TransformNormal(engineLocal, engineNormal);
        float length = n.Length();
        return Direction(length > 1e-8f ? n / length : n);
    }

    /// <summary>The engine world matrix in System.Numerics layout, for baking geometry into world space.</summary>
    public static Matrix4x4 EngineWorld(Transform transform) => EngineWorld(transform.Position, transform.Rotation, transform.LossyScale);

    public static Matrix4x4 EngineWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        m.Translation = position;
        return m;
    }

    /// <summary>Camera eye, target and up for a view along the transform's forward axis.</summary>
    public static (Vector3 Eye, Vector3 Target, Vector3 Up) View(Transform camera)
    {
        Vector3 eye = Point(camera.Position);
        return (eye, eye + Direction(camera.Forward), Direction(camera.Up));
    }

    // S * M * S with S = diag(1, 1, -1, 1): every entry that mixes z with another axis changes sign.
    private static Matrix4x4 Mirror(Matrix4x4 m)
    {
        m.M13 = -m.M13;
        m.M23 = -m.M23;
        m.M31 = -m.M31;
        m.M32 = -m.M32;
        m.M34 = -m.M34;
        m.M43 = -m.M43;
        return m;
    }
}
