using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Engine.Maths.Color;

namespace Desktop.Rendering;

/// <summary>
/// Sets up and tears down one camera's drawing: the viewport (OpenGL's, bottom left origin, as the
/// camera's rect is), the clear its flags ask for, and the camera's own projection and view, so
/// Raylib's built-in camera is never used.
/// </summary>
internal sealed class CameraPass
{
    private Matrix4x4 _savedProjection, _savedView;

    /// <summary>Raylib's camera struct for the same view, for billboards and picking helpers.</summary>
    public static Camera3D RaylibCamera(Camera camera)
    {
        (Vector3 eye, Vector3 target, Vector3 up) = RaylibSpace.View(camera.Transform);
        return new Camera3D(eye, target, up, camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView,
            camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
    }

    public void Begin(Camera camera, int x, int y, int width, int height, bool clearColour, EngineColor clear)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, width, height);
        if (camera.ClearFlags != CameraClearFlags.Nothing)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            Color c = LitShader.ToColor(clear);
            Rlgl.ClearColor(c.R, c.G, c.B, c.A);
            if (!clearColour) Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            if (!clearColour) Rlgl.ColorMask(true, true, true, true);
            Rlgl.DisableScissorTest();
        }
        _savedProjection = Rlgl.GetMatrixProjection();
        _savedView = Rlgl.GetMatrixModelview();
        float aspect = height > 0 ? (float)width / height : 1f;
        Matrix4x4 projection = camera.Orthographic
            ? Raymath.MatrixOrtho(-camera.OrthographicSize * aspect, camera.OrthographicSize * aspect, -camera.OrthographicSize, camera.OrthographicSize, camera.NearClipPlane, camera.FarClipPlane)
            : Raymath.MatrixPerspective(camera.FieldOfView * Engine.Maths.Mathf.Deg2Rad, aspect, camera.NearClipPlane, camera.FarClipPlane);
        (Vector3 eye, Vector3 target, Vector3 up) = RaylibSpace.View(camera.Transform);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(Raymath.MatrixLookAt(eye, target, up));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void End(int framebufferWidth, int framebufferHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(_savedProjection);
        Rlgl.SetMatrixModelView(_savedView);
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, framebufferWidth, framebufferHeight);
    }
}
