/*
 * Tests bounding spheres against a camera's view volume: Of copies the camera's pose and lens
 * values once, and Overlaps then needs only dot products per sphere, so a volume must be built
 * again after the camera changes.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>A camera's view volume in engine space, for skipping objects whose bounding sphere lies outside it.</summary>
internal struct ViewVolume
{
    private Vector3 _origin, _right, _up, _forward;
    private float _near, _far, _halfWidth, _halfHeight;
    private bool _orthographic;
    // Perspective side planes through the eye, as (cos, sin) of the half angles.
    private float _cosX, _sinX, _cosY, _sinY;

    public static ViewVolume Of(Camera camera)
    {
        var t = camera.Transform;
        var v = new ViewVolume
        {
            _origin = t.Position,
            _right = t.Right,
            _up = t.Up,
            _forward = t.Forward,
            _near = camera.NearClipPlane,
            _far = camera.FarClipPlane,
            _orthographic = camera.Orthographic,
        };
        if (camera.Orthographic)
        {
            // The size counts as half the height: size 5 at aspect 2 spans 10 up and 20 across.
            v._halfHeight = camera.OrthographicSize;
            v._halfWidth = camera.OrthographicSize * camera.Aspect;
        }
        else
        {
            float tanY = MathF.Tan(camera.FieldOfView * 0.5f * Mathf.Deg2Rad);
            // Aspect scales the tangent, not the angle: a 60 degree field at aspect 2 gives a
            // horizontal half angle of about 49 degrees, not 60.
            float angleX = MathF.Atan(tanY * camera.Aspect), angleY = MathF.Atan(tanY);
            (v._sinX, v._cosX) = MathF.SinCos(angleX);
            (v._sinY, v._cosY) = MathF.SinCos(angleY);
        }
        return v;
    }

    /// <summary>
    /// Each plane is tested separately, so a sphere just outside a corner may still pass; one that
    /// reaches inside is kept.
    /// </summary>
    public readonly bool Overlaps(Vector3 centre, float radius)
    {
        Vector3 d = centre - _origin;
        float x = Vector3.Dot(d, _right), y = Vector3.Dot(d, _up), z = Vector3.Dot(d, _forward);
        if (z + radius < _near || z - radius > _far) return false;
        if (_orthographic) return MathF.Abs(x) - radius <= _halfWidth && MathF.Abs(y) - radius <= _halfHeight;
        // Abs folds mirrored side planes into one, and the left side is the centre's distance
        // outside it: at a 45 degree half angle, x 3 and z 1 give 1.41, so radius 1.5 passes and 1
        // fails.
        return MathF.Abs(x) * _cosX - z * _sinX <= radius && MathF.Abs(y) * _cosY - z * _sinY <= radius;
    }
}
