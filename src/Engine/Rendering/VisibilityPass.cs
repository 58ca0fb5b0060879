using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using Engine.Maths;
using Engine.Objects;
using Engine.Platform;

namespace Engine.Rendering;

/// <summary>
/// Tells objects when their renderers come into and go out of view. After LateUpdate, every
/// enabled renderer on an active object whose components listen (override OnBecameVisible or
/// OnBecameInvisible) is tested against the view volume of every enabled camera on an active
/// object whose culling mask draws its layer, the inset and render-texture cameras included.
/// The test uses the cameras' frusta and a sphere round each renderer's mesh or sprite, not what
/// the host draws, so it is the same headless. A renderer newly in view of any camera raises
/// OnBecameVisible; one in view of none any more raises OnBecameInvisible; each again after the
/// next change. A renderer that is disabled, or whose object is deactivated, leaves view silently
/// and raises OnBecameVisible again once it is back in view. The callbacks go to every component
/// of the renderer's own object, as trigger events do.
/// </summary>
internal sealed class VisibilityPass
{
    private static readonly ConcurrentDictionary<Type, bool> s_listens = new();

    private readonly Runtime.World _world;
    private readonly MessageSender _sender;
    private readonly List<GameObject> _watched = new(8);
    private readonly List<(Renderer Renderer, bool Visible)> _changes = new(8);
    private View[] _views = new View[4];
    private int _viewCount;

    public VisibilityPass(Runtime.World world, Log log)
    {
        _world = world;
        _sender = new MessageSender(log);
    }

    /// <summary>True when components of this type override a visibility callback.</summary>
    public static bool Listens(Type type) => s_listens.GetOrAdd(type, static t =>
        Overrides(t, "OnBecameVisible") || Overrides(t, "OnBecameInvisible"));

    private static bool Overrides(Type t, string name) =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>A listening component was added to <paramref name="owner"/>: its renderers are watched from now on.</summary>
    public void Watch(GameObject owner)
    {
        if (!_watched.Contains(owner)) _watched.Add(owner);
    }

    /// <summary>Visibility phase, after LateUpdate: finds the changes, then delivers them in watch order.</summary>
    public void Step()
    {
        if (_watched.Count == 0) return;
        CollectViews();
        _watched.RemoveAll(static o => o.IsDestroyed);
        foreach (GameObject owner in _watched)
        {
            IReadOnlyList<Component> components = owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Renderer r || r.IsDestroyed) continue;
                if (!r.IsActiveAndEnabled)
                {
                    r.SeenByCamera = false;
                    continue;
                }
                bool visible = InAnyView(r);
                if (visible != r.SeenByCamera) _changes.Add((r, visible));
            }
        }
        if (_changes.Count == 0) return;
        foreach ((Renderer r, bool visible) in _changes) r.SeenByCamera = visible;
        foreach ((Renderer r, bool visible) in _changes) Deliver(r, visible);
        _changes.Clear();
    }

    private void CollectViews()
    {
        IReadOnlyList<Camera> cameras = _world.Rendering.CameraSet.Items;
        if (_views.Length < cameras.Count) _views = new View[cameras.Count * 2];
        _viewCount = 0;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsActiveAndEnabled) _views[_viewCount++] = View.Of(cameras[i]);
        }
    }

    private bool InAnyView(Renderer r)
    {
        Sphere(r, out Vector3 center, out float radius);
        int layer = r.GameObject.Layer;
        for (int i = 0; i < _viewCount; i++)
        {
            if (_views[i].Camera.Sees(layer) && _views[i].Holds(center, radius)) return true;
        }
        return false;
    }

    // A sphere round what the renderer draws, in world space.
    private static void Sphere(Renderer r, out Vector3 center, out float radius)
    {
        Transform t = r.Transform;
        Vector3 scale = Vector3.Abs(t.LossyScale);
        float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        switch (r)
        {
            case MeshRenderer { Mesh: { } mesh }:
                center = t.TransformPoint(mesh.BoundsCenter);
                radius = mesh.BoundsRadius * largest;
                return;
            case SpriteRenderer { Sprite: { } sprite } s:
                center = t.Position;
                radius = sprite.Size.Length() * 0.5f / MathF.Max(s.PixelsPerUnit, 1e-6f) * largest;
                return;
            default:
                center = t.Position;
                radius = 0f;
                return;
        }
    }

    private void Deliver(Renderer r, bool visible)
    {
        GameObject owner = r.GameObject;
        if (owner.IsDestroyed || !owner.ActiveInHierarchy) return;
        _sender.Send(owner, new Message(visible));
    }

    private readonly struct Message : IComponentMessage
    {
        private readonly bool _visible;

        public Message(bool visible) => _visible = visible;

        public void Run(Component c)
        {
            if (_visible) c.RunBecameVisible();
            else c.RunBecameInvisible();
        }

        public string Step() => _visible ? "OnBecameVisible" : "OnBecameInvisible";
    }

    /// <summary>One camera's view volume for this frame, in its own axes.</summary>
    private struct View
    {
        public Camera Camera;
        private Vector3 _position;
        private Vector3 _right;
        private Vector3 _up;
        private Vector3 _forward;
        private float _near;
        private float _far;
        private bool _orthographic;
        private Vector2 _half;
        private Vector2 _sideScale;

        public static View Of(Camera c)
        {
            Transform t = c.Transform;
            Quaternion rotation = t.Rotation;
            float halfHeight = c.Orthographic ? c.OrthographicSize : MathF.Tan(c.FieldOfView * 0.5f * Mathf.Deg2Rad);
            var half = new Vector2(halfHeight * c.Aspect, halfHeight);
            return new View
            {
                Camera = c,
                _position = t.Position,
                _right = Vector3.Transform(Vectors.Right, rotation),
                _up = Vector3.Transform(Vectors.Up, rotation),
                _forward = Vector3.Transform(Vectors.Forward, rotation),
                _near = c.NearClipPlane,
                _far = c.FarClipPlane,
                _orthographic = c.Orthographic,
                _half = half,
                // A side plane through the eye at slope h has a unit normal scaled by 1/sqrt(1 + h^2).
                _sideScale = new Vector2(1f / MathF.Sqrt(1f + half.X * half.X), 1f / MathF.Sqrt(1f + half.Y * half.Y)),
            };
        }

        public readonly bool Holds(Vector3 center, float radius)
        {
            Vector3 d = center - _position;
            float z = Vector3.Dot(d, _forward);
            if (z < _near - radius || z > _far + radius) return false;
            float x = MathF.Abs(Vector3.Dot(d, _right));
            float y = MathF.Abs(Vector3.Dot(d, _up));
            if (_orthographic) return x <= _half.X + radius && y <= _half.Y + radius;
            return (x - z * _half.X) * _sideScale.X <= radius && (y - z * _half.Y) * _sideScale.Y <= radius;
        }
    }
}
