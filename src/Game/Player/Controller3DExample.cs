using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;

namespace Game.Player;

/// <summary>
/// The walking controller: reads the movement joystick and walks the rig's character controller
/// relative to where the main camera looks, at <see cref="movementSpeed"/> in the horizontal plane
/// whatever the stick's deflection, always falling at a constant 9.8 units per second. The body
/// "Cocoon" eases toward the walking direction. Other parts freeze, slow or speed the player by
/// writing <see cref="movementSpeed"/>, <see cref="isActive"/> and <see cref="isSprint"/>.
/// </summary>
public class Controller3DExample : Component
{
    public const float FallSpeed = 9.8f;
    public const string BodyName = "Cocoon";

    // Below this a direction counts as none: the stick is centred or points straight up or down the view.
    private const float DirectionEpsilon = 0.00001f;
    // The turn ends once the body faces the walking direction this closely (squared distance of unit vectors).
    private const float FacingTolerance = 0.2f;

    public float ROTATE_SPEED = 2f;
    /// <summary>Units per second; 0 freezes the walk.</summary>
    public float movementSpeed = 5f;
    public Joystick? MovementJoystick;
    public CharacterController? characterController;
    public Transform? _mainCameraTransform;
    public Transform? facingTransform;
    /// <summary>The camera object whose animator bobs the view while walking.</summary>
    public GameObject? mainCamera;
    public Vector3 moveVector;
    /// <summary>False ignores the stick and keeps applying the last <see cref="inputVector"/>.</summary>
    public bool isActive = true;
    /// <summary>Set by the sprint button: the player runs straight ahead relative to the view.</summary>
    public bool isSprint;
    public bool isRotateTutorial;
    /// <summary>The last stick input as (horizontal, 0, vertical).</summary>
    public Vector3 inputVector;

    private AudioSource? _footsteps;
    private Animator? _cameraAnimator;
    private Routine? _turn;
    private bool _turnPending;
    private Vector3 _turnDirection;

    protected override void Start()
    {
        characterController = GetComponent<CharacterController>();
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        _mainCameraTransform = camera != null ? camera.Transform : null;
        facingTransform = Transform.Find(BodyName);
        _footsteps = GetComponent<AudioSource>();
        _cameraAnimator = mainCamera != null ? mainCamera.GetComponent<Animator>() : null;
        if (characterController == null) World.Log.Warning($"Controller3DExample on '{Name}' has no character controller; the player cannot walk.");
        if (_mainCameraTransform == null) World.Log.Warning("Controller3DExample: no object tagged \"MainCamera\"; walking follows the rig's own axes.");
    }

    protected override void Update()
    {
        if (isActive) ReadInput();
        Move();
    }

    /// <summary>Takes the controls away: no footsteps, no camera bob, the control rig hidden, the stick ignored and the input cleared.</summary>
    public void StopMovement()
    {
        SetFootsteps(false);
        SetCameraAnimation(false);
        PlayerController? player = GetComponent<PlayerController>();
        if (player != null && player.myCNControl != null) player.myCNControl.SetActive(false);
        isActive = false;
        inputVector = Vector3.Zero;
    }

    /// <summary>Eases the body one step toward <paramref name="d"/> now, replacing any turn in progress.</summary>
    public void FaceDirection(Vector3 d)
    {
        StopCoroutine(_turn);
        _turn = null;
        _turnPending = false;
        if (IsZero(d) || facingTransform == null) return;
        _turnDirection = d;
        _turnPending = TurnStep(d);
    }

    private void ReadInput()
    {
        float h = MovementJoystick != null ? MovementJoystick.GetAxis("Horizontal") : 0f;
        float v = MovementJoystick != null ? MovementJoystick.GetAxis("Vertical") : 0f;
        inputVector = new Vector3(h, 0f, v);
        if (isSprint)
        {
            inputVector = Vectors.Forward;
            h = 0f;
            v = 1f;
        }
        if (h == 0f && v == 0f)
        {
            SetFootsteps(false);
            SetCameraAnimation(false);
        }
        else if ((v > 0f || h > 0f) && !isRotateTutorial)
        {
            if (movementSpeed > 0f) SetFootsteps(true);
            SetCameraAnimation(true);
        }
        else if (isRotateTutorial)
        {
            SetCameraAnimation(false);
        }
        // Pushed only backward or left: footsteps and camera animation keep their state.
    }

    private void Move()
    {
        Vector3 d = _mainCameraTransform != null ? _mainCameraTransform.TransformDirection(inputVector) : Transform.TransformDirection(inputVector);
        d.Y = 0f;
        d = d.Length() > DirectionEpsilon ? Vector3.Normalize(d) : Vector3.Zero;
        FaceDirection(d);
        float dt = Time.DeltaTime;
        moveVector = d * movementSpeed * dt;
        moveVector.Y = -FallSpeed * dt;
        if (characterController != null && characterController.IsActiveAndEnabled) characterController.Move(moveVector);
    }

    // One interpolation step; true while the body is still further from d than the tolerance.
    private bool TurnStep(Vector3 d)
    {
        Transform body = facingTransform!;
        body.Rotation = Quaternions.Slerp(body.Rotation, Quaternions.LookRotation(d, Vectors.Up), Time.DeltaTime * ROTATE_SPEED);
        return Vector3.DistanceSquared(d, body.Forward) > FacingTolerance;
    }

    // Update calls FaceDirection every frame, and each call takes one step itself. Only when
    // Update stops while the object stays active (this component disabled) does an unfinished turn
    // go on as a routine, one step per frame, so the steady walk starts no routine at all.
    protected override void OnDisable()
    {
        if (_turnPending && GameObject.ActiveInHierarchy) _turn = StartCoroutine(FinishTurn(_turnDirection));
        _turnPending = false;
    }

    private IEnumerator FinishTurn(Vector3 d)
    {
        do
        {
            yield return null;
        }
        while (facingTransform != null && TurnStep(d));
        _turn = null;
    }

    private static bool IsZero(Vector3 d) =>
        MathF.Abs(d.X) <= DirectionEpsilon && MathF.Abs(d.Y) <= DirectionEpsilon && MathF.Abs(d.Z) <= DirectionEpsilon;

    private void SetFootsteps(bool on)
    {
        if (_footsteps != null) _footsteps.Enabled = on;
    }

    private void SetCameraAnimation(bool on)
    {
        if (_cameraAnimator == null && mainCamera != null) _cameraAnimator = mainCamera.GetComponent<Animator>();
        if (_cameraAnimator != null) _cameraAnimator.Enabled = on;
    }
}
