using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;

namespace Game.Player;

/// <summary>
/// The look controller, on the camera: while a finger is on the touch-look area (the desktop's
/// captured mouse counts as one) it yaws the look pivot (the camera's parent) about the world up
/// axis and pitches it about its own sideways axis, keeping the view within 40 degrees below and
/// 40 degrees above the horizon. The area's axes are rates, so the same motion turns the view by
/// the same angle at any frame rate.
/// </summary>
public class CameraFollowExample : Component
{
    /// <summary>Largest downward pitch; Euler x angles between this and 180 are pulled back to it.</summary>
    public const float PitchDownLimit = 40f;
    /// <summary>Largest upward pitch as an Euler x angle; angles between 180 and this are pulled up to it.</summary>
    public const float PitchUpLimit = 320f;

    public TouchLookArea? RotateJoystick;
    /// <summary>Degrees per second per unit of the area's horizontal axis.</summary>
    public float horizontalRotationSpeed = 500f;
    /// <summary>Degrees per second per unit of the area's vertical axis.</summary>
    public float verticalRotationSpeed = 150f;
    public Transform? lookPivot;
    public bool isTouching;

    private TouchLookArea? _subscribed;

    protected override void Start()
    {
        lookPivot = Transform.Parent;
        if (RotateJoystick == null) return;
        _subscribed = RotateJoystick;
        RotateJoystick.FingerLifted.AddListener(FingerLifted);
        RotateJoystick.FingerTouched.AddListener(FingerTouched);
    }

    protected override void OnDestroy()
    {
        if (_subscribed == null) return;
        _subscribed.FingerLifted.RemoveListener(FingerLifted);
        _subscribed.FingerTouched.RemoveListener(FingerTouched);
    }

    protected override void Update()
    {
        if (!isTouching || RotateJoystick == null || lookPivot == null) return;
        float h = RotateJoystick.GetAxis("Horizontal");
        float v = RotateJoystick.GetAxis("Vertical");
        float dt = Time.DeltaTime;
        lookPivot.Rotate(Vectors.Up, h * horizontalRotationSpeed * dt, Space.World);
        lookPivot.Rotate(Vectors.Right, -(v * verticalRotationSpeed * dt), Space.Self);
        Vector3 euler = lookPivot.LocalEulerAngles;
        Vector3 clamped = ClampPitch(euler);
        // Written back only when clamped, so the yaw never picks up rounding from an Euler round trip.
        if (clamped.X != euler.X) lookPivot.LocalEulerAngles = clamped;
    }

    /// <summary>Pulls an Euler x (0 to 360) outside the look range back to its nearer limit; y and z stay.</summary>
    public static Vector3 ClampPitch(Vector3 euler)
    {
        if (euler.X > PitchDownLimit && euler.X < 180f) euler.X = PitchDownLimit;
        else if (euler.X > 180f && euler.X < PitchUpLimit) euler.X = PitchUpLimit;
        return euler;
    }

    private void FingerLifted() => isTouching = false;

    private void FingerTouched() => isTouching = true;
}
