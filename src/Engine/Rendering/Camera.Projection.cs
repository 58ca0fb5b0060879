using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering;

// Conversions between world, viewport (0..1 over the camera's rect) and screen pixels. Camera
// space is the object's own: x right, y up, z forward along the view.
public sealed partial class Camera
{
    /// <summary>Half extents of the view at one metre (perspective) or in metres (orthographic).</summary>
    private Vector2 HalfExtents
    {
        get
        {
            float halfHeight = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);
            return new Vector2(halfHeight * Aspect, halfHeight);
        }
    }

    /// <summary>Viewport point: x and y 0..1 over the rect (bottom left origin), z the distance along the view axis in metres.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 half = HalfExtents;
        float scale = Orthographic ? 1f : (MathF.Abs(local.Z) > 1e-6f ? local.Z : 1e-6f);
        return new Vector3(0.5f + 0.5f * local.X / (half.X * scale), 0.5f + 0.5f * local.Y / (half.Y * scale), local.Z);
    }

    /// <summary>The world point at viewport (x, y) and <c>z</c> metres along the view axis.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        Vector2 half = HalfExtents;
        float scale = Orthographic ? 1f : viewport.Z;
        var local = new Vector3((viewport.X * 2f - 1f) * half.X * scale, (viewport.Y * 2f - 1f) * half.Y * scale, viewport.Z);
        return Transform.Position + Transform.TransformDirection(local);
    }

    /// <summary>Screen pixel (bottom left origin) of a world point; z is its distance along the view axis, negative behind.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 v = WorldToViewportPoint(world);
        Rect r = PixelRect;
        return new Vector3(r.X + v.X * r.Width, r.Y + v.Y * r.Height, v.Z);
    }

    /// <summary>The world point under screen pixel (x, y) at <c>z</c> metres along the view axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewport(screen));

    /// <summary>The ray from the near plane through a screen pixel (bottom left origin), direction of unit length.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 viewport = ScreenToViewport(new Vector3(screen, 0f));
        return ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
    }

    /// <summary>
    /// The ray through a pointer position as the input snapshot reports it (pixels, origin top
    /// left, y down), for taps on world objects.
    /// </summary>
    public Ray PointerToRay(Vector2 pointer) => ScreenPointToRay(new Vector2(pointer.X, World.Screen.Height - pointer.Y));

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        Vector3 near = ViewportToWorldPoint(new Vector3(viewport, NearClipPlane));
        Vector3 direction = Orthographic ? Transform.Forward : (near - Transform.Position).Normalized();
        return new Ray(near, direction);
    }

    private Vector3 ScreenToViewport(Vector3 screen)
    {
        Rect r = PixelRect;
        float x = r.Width > 0f ? (screen.X - r.X) / r.Width : 0.5f;
        float y = r.Height > 0f ? (screen.Y - r.Y) / r.Height : 0.5f;
        return new Vector3(x, y, screen.Z);
    }
}
