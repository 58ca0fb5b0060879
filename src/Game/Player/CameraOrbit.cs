using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Engine.Objects;

namespace Game.Player;

/// <summary>
/// An orbit camera around <see cref="target"/>: a held pointer turns it, the scroll axis zooms in
/// proportion to the distance, and movement input swings it round behind the target. A drag over
/// an interface widget leaves it where it is.
/// </summary>
public class CameraOrbit : Component
{
    // Pointer axes are scaled as by a 50 Hz step, whatever the frame rate.
    private const float DragScale = 0.02f;

    public Transform? target;
    /// <summary>Height above the target's origin that the camera looks at.</summary>
    public float targetHeight = 1.7f;
    public float distance = 10f;
    public float maxDistance = 20f;
    public float minDistance = 0.6f;
    public float xSpeed = 200f;
    public float ySpeed = 200f;
    public int yMinLimit = -80;
    public int yMaxLimit = 80;
    public int zoomRate = 40;
    public float rotationDampening = 3f;
    public float zoomDampening = 5f;
    public float orbitYaw;
    public float orbitPitch;
    public float currentDistance;
    public float desiredDistance;
    public float correctedDistance;

    protected override void Start()
    {
        Vector3 angles = Transform.EulerAngles;
        orbitYaw = angles.Y;
        orbitPitch = angles.X;
        currentDistance = desiredDistance = correctedDistance = distance;
    }

    protected override void LateUpdate()
    {
        if (target == null) return;
        InputState input = World.Input;
        float dt = Time.DeltaTime;
        if (input.GetMouseButton(0))
        {
            if (World.Interface.IsPointerOverWidget()) return;
            orbitYaw += input.GetAxis("Mouse X") * xSpeed * DragScale;
            orbitPitch -= input.GetAxis("Mouse Y") * ySpeed * DragScale;
        }
        else if (input.GetAxis("Vertical") != 0f || input.GetAxis("Horizontal") != 0f)
        {
            float current = Transform.EulerAngles.Y;
            orbitYaw = current + ShorterArc(current, target.EulerAngles.Y) * Mathf.Clamp01(rotationDampening * dt);
        }
        orbitPitch = Mathf.Clamp(WrapOnce(orbitPitch), yMinLimit, yMaxLimit);
        Quaternion rotation = Quaternions.Euler(orbitPitch, orbitYaw, 0f);

        desiredDistance -= input.GetAxis("Mouse ScrollWheel") * dt * zoomRate * MathF.Abs(desiredDistance);
        desiredDistance = Mathf.Clamp(desiredDistance, minDistance, maxDistance);
        correctedDistance = desiredDistance;
        currentDistance += (correctedDistance - currentDistance) * Mathf.Clamp01(dt * zoomDampening);
        currentDistance = Mathf.Clamp(currentDistance, minDistance, maxDistance);

        Transform.Rotation = rotation;
        Transform.Position = target.Position - Vector3.Transform(Vectors.Forward, rotation) * currentDistance + Vectors.Up * targetHeight;
    }

    /// <summary>Degrees from <paramref name="current"/> to <paramref name="goal"/> the short way round, in (-180, 180].</summary>
    public static float ShorterArc(float current, float goal)
    {
        float difference = ((goal - current) % 360f + 360f) % 360f;
        return difference > 180f ? difference - 360f : difference;
    }

    private static float WrapOnce(float angle)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return angle;
    }
}
