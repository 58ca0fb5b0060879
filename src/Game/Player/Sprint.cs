using Engine.Animation;
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Time;
using Game.Core;

namespace Game.Player;

/// <summary>
/// The HUD's sprint button: held, the player runs straight ahead at speed 9 while the energy bar
/// drains; released, the walk goes back to speed 3. The bar refills while nobody sprints. Each
/// physics step starts one energy tick that lands 0.2 seconds later.
/// </summary>
public class Sprint : Component
{
    public const float SprintSpeed = 9f;
    public const float WalkSpeed = 3f;
    public const float TickDelaySeconds = 0.2f;
    public const float DrainPerTick = 0.007f;
    public const float RefillPerTick = 0.005f;
    /// <summary>The camera animator's bool that switches it to the running bob.</summary>
    public const string SprintParameter = "Sprint";

    /// <summary>Seconds a timed sprint lasts.</summary>
    public float waitTime = 5f;
    /// <summary>Speed of a timed sprint.</summary>
    public float runningSpeed = 10f;
    /// <summary>Speed after a timed sprint.</summary>
    public float walkingSpeed = 3f;
    /// <summary>A timed sprint is running.</summary>
    public bool onSprint;
    public Controller3DExample? controller;
    /// <summary>The energy bar; its fill amount is the energy.</summary>
    public Image? eneryFiller;
    public SoundManager? soundManager;
    /// <summary>The camera rig's animator, with the bool "Sprint".</summary>
    public Animator? cameraController;
    /// <summary>The tutorial's copy: a press only restarts its highlight, a release does nothing.</summary>
    public bool isSprintTutorial;

    // The energy ticks under way, as the times they land at, oldest first: each physics step
    // starts one, and each lands on its own 0.2 seconds later. A fixed ring instead of a waiting
    // routine per step keeps the fifty ticks a second from allocating.
    private readonly double[] _tickDue = new double[64];
    private int _tickHead;
    private int _tickCount;

    // The walking speed in force when the running sprint began, given back on release.
    private float _speedBeforeSprint;
    private bool _sprintSetSpeed;

    protected override void Start()
    {
        if (controller != null) controller.isSprint = false;
        soundManager = World.FindObjectOfType<SoundManager>();
    }

    protected override void FixedUpdate()
    {
        if (onSprint) return;
        if (_tickCount == _tickDue.Length) LandTick();
        _tickDue[(_tickHead + _tickCount) % _tickDue.Length] = Time.FrameTime + TickDelaySeconds;
        _tickCount++;
    }

    protected override void Update()
    {
        while (_tickCount > 0 && Time.FrameTime + Clock.Tolerance >= _tickDue[_tickHead]) LandTick();
    }

    // Deactivating the object drops the ticks under way, as it would stop waiting routines.
    protected override void OnDisable()
    {
        if (!GameObject.ActiveInHierarchy) _tickCount = 0;
    }

    /// <summary>Pointer-down handler of the button.</summary>
    public void onDown()
    {
        // A press while a panel holds the game stopped, or while the player is frozen or caught,
        // would resume the game under the panel or let the frozen player run: it is ignored.
        // The tutorial's copy is pressed under its own stopped panel and resumes the game.
        if (!isSprintTutorial && (Time.TimeScale == 0f || PlayerHeld())) return;
        Time.TimeScale = 1f;
        if (isSprintTutorial)
        {
            RestartHighlight();
            return;
        }
        if (eneryFiller == null || eneryFiller.FillAmount <= 0f) return;
        SetCameraSprint(true);
        SoundManager? first = World.FindObjectOfType<SoundManager>();
        if (first != null) first.PlaySound(SoundType.RUNNING);
        SetOwnSource(true);
        if (controller == null) return;
        controller.isSprint = true;
        if (!_sprintSetSpeed) _speedBeforeSprint = controller.movementSpeed;
        _sprintSetSpeed = true;
        controller.movementSpeed = SprintSpeed;
    }

    /// <summary>
    /// Pointer-up handler of the button; ends the sprint whether one was running or not. The walk
    /// goes back to the speed in force before the sprint (a fixed 3 would leave the player slower
    /// for the rest of the level), unless something else set a speed meanwhile or froze the player.
    /// </summary>
    public void onUp()
    {
        if (isSprintTutorial) return;
        SetCameraSprint(false);
        if (soundManager != null) soundManager.StopSound(SoundType.RUNNING);
        SetOwnSource(false);
        if (controller == null) return;
        bool held = PlayerHeld();
        controller.isSprint = false;
        // A frozen or caught player stays where the freeze left it.
        if (!held && _sprintSetSpeed && controller.movementSpeed == SprintSpeed) controller.movementSpeed = _speedBeforeSprint;
        _sprintSetSpeed = false;
    }

    /// <summary>A timed sprint for a scene binding: <see cref="runningSpeed"/> now, <see cref="walkingSpeed"/> after <see cref="waitTime"/> seconds.</summary>
    public void PlayerSprint()
    {
        if (!onSprint)
        {
            if (controller != null) controller.movementSpeed = runningSpeed;
            onSprint = true;
            Invoke(nameof(PlayerSprint), waitTime);
        }
        else
        {
            if (controller != null) controller.movementSpeed = walkingSpeed;
            onSprint = false;
        }
    }

    private void LandTick()
    {
        _tickHead = (_tickHead + 1) % _tickDue.Length;
        _tickCount--;
        if (eneryFiller == null) return;
        bool sprinting = controller != null && controller.isSprint;
        eneryFiller.FillAmount += sprinting ? -DrainPerTick : RefillPerTick;
        // An empty bar ends the forced run; speed, animation and sound wait for the release.
        if (eneryFiller.FillAmount == 0f && controller != null) controller.isSprint = false;
    }

    private bool PlayerHeld() => controller != null && (!controller.isActive || controller.movementSpeed <= 0f);

    private void RestartHighlight()
    {
        if (Transform.ChildCount == 0) return;
        GameObject highlight = Transform.GetChild(0).GameObject;
        highlight.SetActive(false);
        highlight.SetActive(true);
    }

    private void SetCameraSprint(bool on)
    {
        if (cameraController != null) cameraController.SetBool(SprintParameter, on);
    }

    private void SetOwnSource(bool on)
    {
        AudioSource? own = GetComponent<AudioSource>();
        if (own != null) own.Enabled = on;
    }
}
