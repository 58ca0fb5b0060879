/*
 * Checks the conversion from the engine's space to Raylib's, which mirrors points and so must also
 * reorder triangles. Points are converted by RaylibSpace, then put through Raylib's own view and
 * projection matrices by Project, and the tests judge where they land on screen. Model matrices
 * and texture coordinates are checked directly against expected values.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Raylib_cs;
using Transform = Engine.Objects.Transform;
using EngineMesh = Engine.Rendering.Mesh;
using PrimitiveType = Engine.Rendering.PrimitiveType;

namespace Desktop.Tests;

public class RaylibSpaceTests
{
    // Raylib's matrices act on column vectors, stored transposed from System.Numerics.
    private static Vector4 Apply(Matrix4x4 raylib, Vector4 v) => Vector4.Transform(v, Matrix4x4.Transpose(raylib));

    private static Vector2 Project(Transform camera, Vector3 raylibPoint)
    {
        (Vector3 eye, Vector3 target, Vector3 up) = RaylibSpace.View(camera);
        Matrix4x4 view = Raymath.MatrixLookAt(eye, target, up);
        // Raymath takes the field of view in radians.
        Matrix4x4 projection = Raymath.MatrixPerspective(60.0 * Mathf.Deg2Rad, 16.0 / 9.0, 0.3, 100.0);
        Vector4 clip = Apply(projection, Apply(view, new Vector4(raylibPoint, 1f)));
        // Dividing by W gives screen coordinates from -1 to 1 with y upwards, so anticlockwise
        // keeps its usual sense.
        return new Vector2(clip.X / clip.W, clip.Y / clip.W);
    }

    private static Transform CameraAt(HeadlessHost host, Vector3 position, Vector3 euler)
    {
        // Set inside the load callback, before the return.
        Transform? t = null;
        host.Load("Camera", scene =>
        {
            t = scene.CreateObject("Camera").Transform;
            t.Position = position;
            t.EulerAngles = euler;
        });
        return t!;
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(20f, -135f, 15f)]
    public void FrontFacesStayAnticlockwiseOnScreenAndThePictureIsNotMirrored(float pitch, float yaw, float roll)
    {
        using var host = new HeadlessHost();
        // The same turn is applied to the quad, the camera's place and its angles, so each case
        // should show the same picture, and an error in one axis or in the order of turns shows
        // up.
        Quaternion turn = Quaternions.Euler(pitch, yaw, roll);
        // A camera three metres in front of a quad, looking at its front (the quad faces -z).
        Transform camera = CameraAt(host, Vector3.Transform(new Vector3(0f, 0f, -3f), turn), new Vector3(pitch, yaw, roll));
        EngineMesh quad = EngineMesh.CreatePrimitive(PrimitiveType.Quad);
        Matrix4x4 world = Matrix4x4.CreateFromQuaternion(turn);

        Vector2 Screen(int i) => Project(camera, RaylibSpace.TransformPoint(world, quad.Vertices[i]));

        for (int t = 0; t < quad.Triangles.Length; t += 3)
        {
            (int a, int b, int c) = RaylibSpace.Triangle(quad.Triangles[t], quad.Triangles[t + 1], quad.Triangles[t + 2]);
            Vector2 pa = Screen(a), pb = Screen(b), pc = Screen(c);
            // Twice the triangle's signed area, positive when anticlockwise: (0, 0), (1, 0), (0,
            // 1) gives 1.
            float signedArea = (pb.X - pa.X) * (pc.Y - pa.Y) - (pc.X - pa.X) * (pb.Y - pa.Y);
            Assert.True(signedArea > 0f, "OpenGL would cull this front face");
        }
        // Corner 1 is the quad's top right as its viewer sees it: right and up on screen too.
        Vector2 topRight = Screen(1);
        // Winding alone would not reveal a mirrored picture if the triangles were reordered to
        // match, so a known corner is checked as well.
        Assert.True(topRight.X > 0f && topRight.Y > 0f, $"top right landed at {topRight}");
    }

    [Fact]
    public void ModelMatricesMoveMirroredPointsWhereTheEngineMovesThem()
    {
        var position = new Vector3(1.5f, -2f, 4f);
        Quaternion rotation = Quaternions.Euler(30f, 70f, -10f);
        // Three different scales, with a turn about each axis, make a swapped axis or a wrong
        // order of scaling and turning visible.
        var scale = new Vector3(2f, 0.5f, 1.25f);
        Matrix4x4 model = RaylibSpace.ModelMatrix(position, rotation, scale);
        Matrix4x4 engine = RaylibSpace.EngineWorld(position, rotation, scale);

        // The origin tests the translation alone; the other points bring in rotation and scale.
        foreach (Vector3 local in new[] { Vector3.Zero, Vector3.UnitX, new Vector3(-1f, 2f, 3f) })
        {
            Vector4 moved = Apply(model, new Vector4(RaylibSpace.Point(local), 1f));
            Vector3 expected = RaylibSpace.Point(Vector3.Transform(local, engine));
            Assert.True(Vector3.Distance(expected, new Vector3(moved.X, moved.Y, moved.Z)) < 1e-4f, $"{local}: {moved} vs {expected}");
        }
    }

    /// <summary>
    /// V becomes 1 - V and U stays: 0.25 gives 0.75. A value of 0.5 would look the same flipped or
    /// not.
    /// </summary>
    [Fact]
    public void TextureRowsAreUploadedTopFirstSoVFlips() =>
        Assert.Equal(new Vector2(0.25f, 0.75f), RaylibSpace.Uv(new Vector2(0.25f, 0.25f)));
}
