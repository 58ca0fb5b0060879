using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;

namespace Game.Player;

/// <summary>
/// Bobs the main camera up and down along a cosine of a phase that runs at
/// <see cref="bobbingFreq"/> cycles per second, with an amplitude that is a share of the rig's
/// half height. The camera is placed at its rest point raised by the current offset each frame,
/// so it stays within 0 to twice the amplitude above rest and comes back to rest once a cycle.
/// The phase runs with the distance the rig actually moved, at <see cref="bobbingFreq"/> cycles
/// per second at the walking speed of <see cref="ReferenceSpeed"/>, so a player pushing against a
/// wall or a shut door does not bob; a cycle cut short by a stop is finished, and the view rests.
/// </summary>
public class HeadBobbing : Component
{
    public const int StepFlag = 1 << 1;
    private const int ResetFlag = 1 << 0;
    private const int FrameFlag = 1 << 2;

    /// <summary>Cycles per second.</summary>
    public float bobbingFreq = 1.8f;
    /// <summary>Amplitude as a share of <see cref="halfHeight"/>.</summary>
    public float bobbingRatio = 0.08f;
    /// <summary>Radians, kept within -π to π; at ±π the camera is at rest.</summary>
    public float bobPhase = MathF.PI;
    public float controllerHeight;
    public float bobAmplitude;
    public float halfHeight;
    /// <summary>The camera's height above rest, (cos <see cref="bobPhase"/> + 1) × <see cref="bobAmplitude"/>.</summary>
    public float bobOffset;
    public float bobDelta;
    /// <summary>Bit 1: the phase wrapped in the last step, the moment a step lands; bits 0 and 2 are set each frame.</summary>
    public int bobFlags;
    /// <summary>The main camera's local position on start.</summary>
    public Vector3 restPosition;

    /// <summary>Metres per second at which the bob runs at <see cref="bobbingFreq"/> (the default walk).</summary>
    public const float ReferenceSpeed = 5f;

    // Less than this in a frame is a rig held against something (contact jitter), not a walk.
    private const float MinimumMove = 0.001f;

    private Transform? _camera;
    private Vector3 _lastPosition;

    protected override void Start()
    {
        CharacterController? character = GetComponent<CharacterController>();
        controllerHeight = character != null ? character.Height : 0f;
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        _camera = camera != null ? camera.Transform : null;
        restPosition = _camera != null ? _camera.LocalPosition : Vector3.Zero;
        bobOffset = 0f;
        halfHeight = Transform.LocalScale.Y * controllerHeight * 0.5f;
        _lastPosition = Transform.Position;
    }

    // One phase step per frame, and the camera set from the offset rather than moved by its change,
    // so nothing accumulates: a bob that added up per-frame deltas drifted away from rest.
    protected override void Update()
    {
        bobAmplitude = bobbingRatio * halfHeight;
        bobFlags |= ResetFlag | FrameFlag;
        Vector3 position = Transform.Position;
        float moved = new Vector2(position.X - _lastPosition.X, position.Z - _lastPosition.Z).Length();
        _lastPosition = position;
        if (moved > MinimumMove) PhaseStep(moved / ReferenceSpeed);
        // Standing (or pushing against a wall): the cycle under way runs out in time, then rests at π.
        else if (bobPhase < MathF.PI) PhaseStep(Time.DeltaTime, settle: true);
        else bobFlags &= ~StepFlag;
        if ((bobFlags & StepFlag) != 0) bobFlags &= ~ResetFlag;
        if (_camera == null) return;
        Vector3 rest = _camera.Parent != null ? _camera.Parent.TransformPoint(restPosition) : restPosition;
        _camera.Position = rest + Vectors.Up * bobOffset;
    }

    /// <summary>True in a frame whose phase step wrapped: one bob cycle, one step, has just ended.</summary>
    public bool getIsStepping() => (bobFlags & StepFlag) != 0;

    // One step of the phase by seconds of walking at the reference speed; settling stops at rest instead of wrapping.
    private void PhaseStep(float seconds, bool settle = false)
    {
        float previous = bobOffset;
        bobPhase += seconds * 2f * MathF.PI * bobbingFreq;
        if (settle && bobPhase >= MathF.PI)
        {
            bobPhase = MathF.PI;
            bobFlags |= StepFlag;
        }
        else if (bobPhase > MathF.PI)
        {
            bobPhase -= 2f * MathF.PI;
            bobFlags |= StepFlag;
        }
        else
        {
            bobFlags &= ~StepFlag;
        }
        bobOffset = (MathF.Cos(bobPhase) + 1f) * bobAmplitude;
        bobDelta = bobOffset - previous;
    }
}
