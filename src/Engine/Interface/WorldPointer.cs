using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Interface;

/// <summary>
/// Taps on world objects. A pointer that no widget takes goes down the ray of the camera drawn
/// on top at that pixel (the highest depth among the enabled cameras drawing to the screen whose
/// viewport holds it) to the first collider the camera can see: layers outside its culling mask
/// and the "Ignore Raycast" layer are passed over, and triggers count only when ray casts hit
/// triggers by default (<see cref="PhysicsWorld.QueriesHitTriggers"/>). That collider's own
/// object receives the press, release and click (nothing bubbles to its parents, as with triggers).
/// </summary>
internal sealed class WorldPointer
{
    private readonly World _world;
    private readonly List<Camera> _cameras = new(4);

    public WorldPointer(World world) => _world = world;

    /// <summary>The camera that drew the pixel under a pointer (pixels, origin top left), or null.</summary>
    public Camera? CameraAt(Vector2 pointer)
    {
        _world.Rendering.GetCamerasInDrawOrder(_cameras);
        var screen = new Vector2(pointer.X, _world.Screen.Height - pointer.Y);
        for (int i = _cameras.Count - 1; i >= 0; i--)
        {
            Camera c = _cameras[i];
            if (c.TargetTexture is null && c.IsActiveAndEnabled && c.PixelRect.Contains(screen)) return c;
        }
        return null;
    }

    /// <summary>The first collider down the camera's ray through the pointer; false when the ray meets nothing.</summary>
    public bool Pick(Vector2 pointer, out RaycastHit hit)
    {
        hit = default;
        Camera? camera = CameraAt(pointer);
        if (camera is null) return false;
        Engine.Maths.Ray ray = camera.PointerToRay(pointer);
        float reach = camera.FarClipPlane - camera.NearClipPlane;
        return _world.Physics.Raycast(ray.Origin, ray.Direction, out hit, reach, camera.CullingMask & LayerMask.DefaultRaycastLayers);
    }

    /// <summary>Where a tap must land to touch <paramref name="target"/>'s collider: its bounds' centre on screen, pointer pixels.</summary>
    public bool ScreenPointOf(Collider target, out Vector2 pointer)
    {
        pointer = default;
        Camera? camera = _world.Rendering.MainCamera;
        if (camera is null)
        {
            _world.Rendering.GetCamerasInDrawOrder(_cameras);
            for (int i = _cameras.Count - 1; i >= 0 && camera is null; i--)
            {
                if (_cameras[i].TargetTexture is null) camera = _cameras[i];
            }
        }
        if (camera is null) return false;
        Vector3 screen = camera.WorldToScreenPoint(target.Bounds.Center);
        if (!(screen.Z > camera.NearClipPlane) || !camera.PixelRect.Contains(new Vector2(screen.X, screen.Y))) return false;
        pointer = new Vector2(screen.X, _world.Screen.Height - screen.Y);
        return true;
    }
}
