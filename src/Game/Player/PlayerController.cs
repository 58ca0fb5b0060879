using System.Collections;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;

namespace Game.Player;

/// <summary>
/// The one place every other part freezes the player and gives the controls back; it also reacts
/// to the tutorial trigger volumes the player walks into, and points the direction arrow along the
/// walkable path to the current hint's position. It moves nothing itself.
/// </summary>
public class PlayerController : Component
{
    public const string ForwardTutorialTag = "ForwardTutorial";
    public const string HideForwardTutorialTag = "HideForwardTutorial";
    public const string HideTutorialTag = "HideTutorial";
    public const string GhostIndicatorTutorialTag = "GhostIndicatorTutorial";
    /// <summary>Seconds of scaled time between two path updates of the arrow.</summary>
    public const float ArrowRefreshSeconds = 0.5f;

    public Controller3DExample? myController3D;
    public CameraFollowExample? myCameraFollowExample;
    /// <summary>Where other parts aim their rays at the player.</summary>
    public GameObject? pointForMyRaycast;
    /// <summary>The villain (the object tagged "Enemy"), whom the suspicion check freezes and sends to investigate.</summary>
    public GameObject? enemy;
    /// <summary>The on-screen controls (joystick, look area, sprint button).</summary>
    public GameObject? myCNControl;
    /// <summary>1 once the hide-tutorial trigger was entered; hiding reads and resets it.</summary>
    public int hideTutorialValue;
    /// <summary>The object tagged "HUD", found on start.</summary>
    public GameObject? Hud;
    public float myHorizontalRotationSpeed;
    public float myVerticalRotationSpeed;
    public float myMovementSpeed;
    /// <summary>The direction arrow, carrying its <see cref="ArrowLookAt"/>.</summary>
    public GameObject? origin;
    /// <summary>The hint position the arrow leads to.</summary>
    public Transform? target;
    public NavMeshPath? arrowPath;
    /// <summary>The overlay camera that draws the arrow.</summary>
    public GameObject? ArrowCam;
    public HintManager? hintManager;

    private static readonly WaitForSeconds s_arrowWait = new(ArrowRefreshSeconds);
    private Routine? _arrowRoutine;
    private bool _subscribed;

    // The scene's configured speeds, kept from creation so every reset returns to them.
    protected override void Awake()
    {
        if (myCameraFollowExample != null)
        {
            myHorizontalRotationSpeed = myCameraFollowExample.horizontalRotationSpeed;
            myVerticalRotationSpeed = myCameraFollowExample.verticalRotationSpeed;
        }
        if (myController3D != null) myMovementSpeed = myController3D.movementSpeed;
    }

    protected override void Start()
    {
        arrowPath = new NavMeshPath();
        Hud = World.FindWithTag(Constants.Tags.hud);
        hideTutorialValue = 0;
        // A rig built apart from the scene's hint manager finds it by its tag.
        if (hintManager == null)
        {
            GameObject? hints = World.FindWithTag(Constants.Tags.hint);
            hintManager = hints != null ? hints.GetComponent<HintManager>() : null;
        }
    }

    /// <summary>Freezes walking and looking; the joystick and look area stay visible.</summary>
    public void StopMovementAndRotation()
    {
        if (myCameraFollowExample != null)
        {
            myCameraFollowExample.horizontalRotationSpeed = 0f;
            myCameraFollowExample.verticalRotationSpeed = 0f;
        }
        if (myController3D != null) myController3D.movementSpeed = 0f;
    }

    /// <summary>Gives back the speeds the scene was configured with, whatever changed them since.</summary>
    public void ResetMovementAndRotationSpeeds()
    {
        if (myController3D != null) myController3D.movementSpeed = myMovementSpeed;
        if (myCameraFollowExample != null)
        {
            myCameraFollowExample.horizontalRotationSpeed = myHorizontalRotationSpeed;
            myCameraFollowExample.verticalRotationSpeed = myVerticalRotationSpeed;
        }
    }

    /// <summary>The tutorial volumes; each test is independent of the others.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        int level = Constants.levelNumber;
        if (other.CompareTag(ForwardTutorialTag) && (PrefsManager.GetForwardTutorial() == 0 || level == 1))
        {
            HudOrWarn()?.ShowForwardTutorialScreen();
            Constants.LogEvent("Level" + level + ":MoveForward:Start");
            other.Enabled = false;
            PrefsManager.SetForwardTutorial(1);
        }
        if (other.CompareTag(HideForwardTutorialTag))
        {
            other.GameObject.SetActive(false);
            HudOrWarn()?.HideForwardTutorialScreen();
        }
        if (other.CompareTag(HideTutorialTag) && PrefsManager.GetHideTutorial() == 0)
        {
            Invoke(nameof(ShowHideTutorial), 1f);
            hideTutorialValue = 1;
            BoxCollider? box = other.GameObject.GetComponent<BoxCollider>();
            if (box != null) box.Enabled = false;
            else World.Log.Warning($"PlayerController: the hide-tutorial volume '{other.Name}' has no box collider to switch off.");
            World.Log.Info("Hide Tutorial has been done" + hideTutorialValue);
        }
        if (other.CompareTag(GhostIndicatorTutorialTag) && PrefsManager.GetGhostTutorial() == 0)
        {
            Constants.LogEvent("Level" + level + ":GhostIndicatorTutorial:Start");
            PrefsManager.SetGhostTutorial(1);
            other.GameObject.SetActive(false);
            HudOrWarn()?.ShowGhostIndicatorTutorial();
        }
    }

    /// <summary>Delayed call, 1 second after the hide-tutorial volume.</summary>
    public void ShowHideTutorial()
    {
        HudOrWarn()?.EnableHideTutorialPanel();
        Constants.LogEvent("Level" + Constants.levelNumber + ":HideTutorial:Start");
    }

    /// <summary>
    /// Shows the arrow and points it, every half second, along the walkable path toward
    /// <paramref name="hintPosition"/> until the instruction changes. A second call retargets the
    /// one arrow: it never stacks a second subscription or a second path routine.
    /// </summary>
    public void RedirectPlayerToHintPosition(Transform hintPosition)
    {
        if (origin != null) origin.SetActive(true);
        if (ArrowCam != null) ArrowCam.SetActive(true);
        Subscribe();
        Constants.LogEvent("ShowDirectionHint:Level" + Constants.levelNumber + ":Start:HintNum_" + HintIndex() + "_InstructionNum_" + InstructionIndex());
        target = hintPosition;
        StopCoroutine(_arrowRoutine);
        _arrowRoutine = StartCoroutine(UpdateDirectionArrow());
    }

    /// <summary>Ends the arrow: hides it and the previous hint's marker, and stops following the path.</summary>
    public void OnInstructionUpdate()
    {
        if (origin != null) origin.SetActive(false);
        HidePreviousHintMarker();
        Constants.LogEvent("ShowDirectionHint:Level" + Constants.levelNumber + ":End:HintNum_" + HintIndex() + "_InstructionNum_" + InstructionIndex());
        Unsubscribe();
        StopArrow();
    }

    // A rig switched off while the arrow shows keeps its subscription, so the next instruction
    // change still hides the arrow and writes its end event; only the path routine pauses.
    protected override void OnDisable() => StopArrow();

    protected override void OnEnable()
    {
        if (_subscribed && _arrowRoutine == null) _arrowRoutine = StartCoroutine(UpdateDirectionArrow());
    }

    // A scene switch must leave no handler on the static event that outlives the rig.
    protected override void OnDestroy()
    {
        Unsubscribe();
        StopArrow();
    }

    private IEnumerator UpdateDirectionArrow()
    {
        while (true)
        {
            if (origin != null && target != null && arrowPath != null)
            {
                World.Navigation.CalculatePath(origin.Transform.Position, target.Position, arrowPath);
                // Corner 0 is the start itself; corner 1 is where the first leg of the walk turns.
                ArrowLookAt? arrow = origin.GetComponent<ArrowLookAt>();
                if (arrowPath.Corners.Count > 1 && arrow != null) arrow.mTarget = arrowPath.Corners[1];
            }
            yield return s_arrowWait;
        }
    }

    private void HidePreviousHintMarker()
    {
        if (hintManager == null) return;
        int index = hintManager.previousHintIndex;
        // The hint index may run past the end of the level's hints; such an index names no marker.
        if (index < 0 || index >= hintManager.hints_data.Count) return;
        HintData? hint = hintManager.hints_data[index];
        if (hint != null && hint.RedirectPosition != null) hint.RedirectPosition.GameObject.SetActive(false);
    }

    private void Subscribe()
    {
        if (_subscribed) return;
        HintManager.OnInstructionChanged += OnInstructionUpdate;
        _subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        HintManager.OnInstructionChanged -= OnInstructionUpdate;
        _subscribed = false;
    }

    private void StopArrow()
    {
        StopCoroutine(_arrowRoutine);
        _arrowRoutine = null;
    }

    private int HintIndex() => hintManager != null ? hintManager.hintIndex : -1;

    private int InstructionIndex() => hintManager != null ? hintManager.instructionIndex : -1;

    private HUD? HudOrWarn()
    {
        HUD? hud = Hud != null ? Hud.GetComponent<HUD>() : null;
        if (hud == null) World.Log.Warning("PlayerController: no HUD on an object tagged \"HUD\"; the tutorial screen is not shown.");
        return hud;
    }
}
