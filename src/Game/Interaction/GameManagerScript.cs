/*
 * Runs hiding as a small state machine driven by a button and finished over several frames. A
 * press goes through HidePlayer to Hide or Unhide, which set the flags and clear ActionCompleted;
 * Update then moves the camera rig until it is close enough to snap, and sets ActionCompleted
 * again. AlertComponent.hidePlayer picks the direction of the glide. The hiding place must be
 * handed over through GetPosition before the press, because Hide reads no position of its own.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Player;

namespace Game.Interaction;

/// <summary>
/// The level's manager (tagged "Manager"): hiding and the key store. Hiding glides the camera rig
/// into the hiding place, stops the walk, hides the joystick and stops the villain looking; the
/// second press glides it back at half the speed and gives everything back. Presses count only
/// while no glide runs. Key 0 is in the store from the start.
/// </summary>
public partial class GameManagerScript : Component
{
    /// <summary>
    /// The glide covers a fraction of the remaining distance each frame and so slows without quite
    /// arriving; within this distance it counts as done.
    /// </summary>
    public const float SnapDistance = 0.3f;
    public const float WalkingSpeedAfterHiding = 2f;
    public const string HiddenLine = "Player Has been in hide state";
    public const string AlertLinePrefix = "Alert Component Value is ";

    public GameObject? door;
    public GameObject? player;
    public GameObject? neighbor;
    public GameObject? camObject;
    /// <summary>
    /// As a value this name is the scene object; as a type argument, in GetComponent&lt;HUD&gt;, it
    /// is the HUD component class.
    /// </summary>
    public GameObject? HUD;
    public HideState previousState = HideState.UNHIDE;
    public HideState currentState = HideState.UNHIDE;
    public Vector3 returnPosition;
    /// <summary>
    /// Stays true through the return glide, until EndGlideOut; with hidePlayer already false, it is
    /// what lets Update move the rig back.
    /// </summary>
    public bool hasHidden;
    public Vector3 hidePosition;
    public Sprite? hide;
    public Sprite? unHide;
    public Image? hideBtn;
    public GameObject? joyStick;
    /// <summary>
    /// False while a glide runs: Update moves the rig only then, and HidePlayer turns presses away.
    /// </summary>
    public bool ActionCompleted = true;
    public bool unhideTutorialDone;
    public SoundManager? soundMgr;

    protected override void Start()
    {
        AddKeyToInventory(0);
        GameObject? mainCamera = World.FindWithTag(Tags.MainCamera);
        // The rig is the camera's parent; if the camera has none, camObject is left as it was.
        if (mainCamera != null && mainCamera.Transform.Parent is { } rig) camObject = rig.GameObject;
        soundMgr = World.FindObjectOfType<SoundManager>();
    }

    /// <summary>The hide button: hides, or unhides when hidden; ignored (but for the joystick) while a glide runs.</summary>
    public void HidePlayer()
    {
        if (joyStick != null) joyStick.SetActive(false);
        if (!ActionCompleted) return;
        if (!AlertComponent.hidePlayer) Hide();
        else Unhide();
    }

    /// <summary>
    /// Clearing hideTutorialValue sends the next unhide down the plain path. The win follows 2
    /// seconds later on its own timer, whether or not the glide has ended.
    /// </summary>
    public void FinishUnhideTutorial()
    {
        StartGlideOut();
        PlayerController? controller = Tagged<PlayerController>(Constants.Tags.player);
        if (controller != null) controller.hideTutorialValue = 0;
        Constants.LogEvent("Level" + Constants.levelNumber + ":UnHideTutorial:End");
        Invoke(nameof(CompleteUnhideTutorial), 2f);
    }

    public void CompleteUnhideTutorial()
    {
        PrefsManager.SetHideTutorial(0);
        HUD? hud = Tagged<HUD>(Constants.Tags.hud);
        if (hud != null) hud.ShowLevelWin();
    }

    protected override void Update()
    {
        if (camObject == null) camObject = World.FindWithTag(Tags.MainCamera);
        if (camObject == null || ActionCompleted) return;
        Transform rig = camObject.Transform;
        if (AlertComponent.hidePlayer)
        {
            // A frame of 0.02 s covers 4% of what is left, so 5 units away the rig moves 0.2. The
            // clamp keeps a frame longer than half a second from overshooting.
            if (Vector3.Distance(rig.Position, hidePosition) > SnapDistance) rig.Position += (hidePosition - rig.Position) * Math.Clamp(2f * Time.DeltaTime, 0f, 1f);
            else
            {
                rig.Position = hidePosition;
                ActionCompleted = true;
            }
        }
        else if (hasHidden)
        {
            if (Vector3.Distance(rig.Position, returnPosition) > SnapDistance) rig.Position += (returnPosition - rig.Position) * Math.Clamp(Time.DeltaTime, 0f, 1f);
            else EndGlideOut(rig);
        }
    }

    /// <summary>
    /// Switches the state at once, without a glide: the rig, the walking speed and ActionCompleted
    /// are left alone. The button's path does not come through here, so currentState does not
    /// follow its presses.
    /// </summary>
    public void ChangeState(HideState state)
    {
        World.Log.Info("ChangeState:: " + state);
        previousState = currentState;
        currentState = state;
        bool hidden = state == HideState.HIDE;
        AlertComponent.hidePlayer = hidden;
        if (hideBtn != null) hideBtn.Sprite = hidden ? unHide : hide;
        hasHidden = hidden;
        if (joyStick != null) joyStick.SetActive(!hidden);
        Alert(looking: !hidden);
    }

    public HideState GetCurrentGameState() => currentState;

    public HideState GetPreviousGameState() => previousState;

    public void SetPreviousGameState(HideState state) => previousState = state;

    /// <summary>
    /// Stores the hiding place, despite its name; Update glides toward it.
    /// </summary>
    public void GetPosition(Vector3 position) => hidePosition = position;

    public void OpenDoor() { }

    private void Hide()
    {
        if (soundMgr != null) soundMgr.PlaySound(SoundType.HIDE);
        Ambience(true);
        if (camObject == null)
        {
            World.Log.Warning("GameManagerScript: no camera rig to hide; the press is ignored.");
            return;
        }
        // Must be read before ActionCompleted is cleared, since Update moves the rig from then on.
        returnPosition = camObject.Transform.Position;
        Walk(0f);
        if (camObject.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
        ActionCompleted = false;
        hasHidden = true;
        AlertComponent.hidePlayer = true;
        if (hideBtn != null) hideBtn.Sprite = unHide;
        if (joyStick != null) joyStick.SetActive(false);
        Alert(looking: false);
        if (PrefsManager.GetHideTutorial() == 0 && Constants.levelNumber == 6 && HUD != null && HUD.GetComponent<HUD>() is { } hud) hud.DisableHideTutorialPanel();
        World.Log.Info(HiddenLine);
    }

    private void Unhide()
    {
        Ambience(false);
        HUD? tagged = Tagged<HUD>(Constants.Tags.hud);
        if (tagged != null && tagged.joyStick != null) tagged.joyStick.SetActive(true);
        PlayerController? controller = Tagged<PlayerController>(Constants.Tags.player);
        // In the tutorial, FinishUnhideTutorial starts the glide itself, hence the return before
        // the plain call.
        if (controller != null && controller.hideTutorialValue == 1)
        {
            unhideTutorialDone = true;
            if (HUD != null && HUD.GetComponent<HUD>() is { } hud) hud.DisableUnHideTutorialPanel();
            FinishUnhideTutorial();
            return;
        }
        StartGlideOut();
    }

    /// <summary>
    /// Only begins the return. Walking speed and the rig's collider wait for EndGlideOut, so the
    /// player cannot walk off while the camera is still travelling.
    /// </summary>
    private void StartGlideOut()
    {
        ActionCompleted = false;
        if (hideBtn != null) hideBtn.Sprite = hide;
        AlertComponent.hidePlayer = false;
        Alert(looking: true);
        World.Log.Info(AlertLinePrefix + (AlertComponent.hidePlayer ? "True" : "False"));
    }

    private void EndGlideOut(Transform rig)
    {
        ActionCompleted = true;
        // The rig ends at a fixed place under its parent; returnPosition only steers the glide.
        rig.LocalPosition = new Vector3(0f, 2f, 0f);
        if (joyStick != null) joyStick.SetActive(true);
        if (rig.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
        hasHidden = false;
        Walk(WalkingSpeedAfterHiding);
    }

    private void Walk(float speed)
    {
        Controller3DExample? walk = player != null ? player.GetComponent<Controller3DExample>() : null;
        if (walk != null) walk.movementSpeed = speed;
    }

    /// <summary>
    /// The sound source on the HUD object is on while hidden and off again as soon as the return
    /// starts.
    /// </summary>
    private void Ambience(bool on)
    {
        AudioSource? ambience = HUD != null ? HUD.GetComponent<AudioSource>() : null;
        if (ambience != null) ambience.Enabled = on;
    }

    /// <summary>
    /// Searches the neighbor's children too; without an AlertComponent there, hiding goes on and
    /// only this step drops out.
    /// </summary>
    private void Alert(bool looking)
    {
        AlertComponent? alert = neighbor != null ? neighbor.GetComponentInChildren<AlertComponent>() : null;
        if (alert == null) return;
        if (looking) alert.StartLookingForTarget();
        else alert.StopLookingForTarget();
    }

    private T? Tagged<T>(string tag) where T : class
    {
        GameObject? o = World.FindWithTag(tag);
        return o != null ? o.GetComponent<T>() : null;
    }
}
