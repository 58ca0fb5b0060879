using Engine.Interface;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Player;

namespace Game.Interface;

/// <summary>
/// The in-level interface that the rest of the game drives: it ends the level (won or failed,
/// then the revive offer), takes the player's controls away and gives them back, shows the
/// context buttons of doors, locks and hiding, opens the tutorial panels and the pause screen,
/// and shows the hit overlay after a catch. It sits on the object tagged "HUD".
/// </summary>
public partial class HUD : Component
{
    /// <summary>Seconds the camera shakes when the player is hit.</summary>
    public const float HitShakeSeconds = 1f;
    /// <summary>Degrees of the hit shake on each axis.</summary>
    public const float HitShakeDegrees = 3f;

    public GameObject? CNControlCamera;
    public GameObject? Hintbar;
    public GameObject? NeedChanceScreen;
    /// <summary>Carries the filled image that shows the revive countdown (1 = full).</summary>
    public GameObject? RelifeFiller;
    public GameObject? WatchVideoBtn;
    public GameObject? SimpleRelifeBtn;
    public GameObject? LevelObjectiveScreen;
    public GameObject? LevelWinScreen;
    public GameObject? LevelFailScreen;
    public GameObject? PauseScreen;
    /// <summary>The group of in-play HUD items.</summary>
    public GameObject? HUDITems;
    public GameObject? waitingBg;
    /// <summary>The joystick as shown with the HUD items; pause and the objective popup hide it.</summary>
    public GameObject? joyStick;
    /// <summary>The player; carries the player controller and the walking controller.</summary>
    public GameObject? player;
    /// <summary>The chasing character; hidden when the level is won.</summary>
    public GameObject? scaryChild;
    public GameObject? ghostIndicatorTutorial;
    public GameObject? inventoryUseTutorial;
    public GameObject? hideTutorial;
    public GameObject? unHideTutorial;
    /// <summary>The joystick control that moves the player; hidden whenever the controls are taken away.</summary>
    public GameObject? joyStickControl;
    public GameObject? rateUsPanel;
    public GameObject? hitOverlay;
    public GameObject? doorOpenButton;
    public GameObject? doorCloseButton;
    /// <summary>The objective button; its parent is the button's container.</summary>
    public GameObject? ShowObjectivebtn;
    public GameObject? forwardJoystickTutorial;
    /// <summary>The hint bar and hint button group.</summary>
    public GameObject? HintMod;
    public GameObject? keyUnlockBtn;
    public GameObject? pauseBtn;
    public GameObject? HideBtn;
    /// <summary>Carries the danger indicator.</summary>
    public GameObject? WitchIndicator;
    public GameObject? relifeWithoutTime;
    public GameObject? relifeWithinTime;
    public GameObject? Revivebtn;
    public GameObject? Revive1;
    public GameObject? Revive2;
    public Text? relifeCountDownText;
    /// <summary>Shows the saved relife count on the revive popup.</summary>
    public Text? RelifeCounterText;
    /// <summary>True once the level-complete screen was opened.</summary>
    public bool isLevelWon;
    public SoundManager? soundMgr;
    public HintManager? hintmanager;
    /// <summary>The door whose buttons are shown, or none.</summary>
    public DoorManual? rememberedDoor;
    /// <summary>The lock whose key button is shown, or none.</summary>
    public OpenDoorByKey? rememberedLock;
    /// <summary>Set when the win is shown; from then on a failure or a second win only asks for its advert.</summary>
    public bool levelEndShown;

    /// <summary>The names of the tutorial operations asked for, in order; tests and logs read it.</summary>
    public readonly List<string> requestedTutorials = new();

    private HudOutcome _outcome = HudOutcome.Playing;
    private PlayerController? _playerController;
    private Controller3DExample? _walking;
    private bool _cached;

    /// <summary>Where the level stands: playing, a failure pending or offered, lost or won.</summary>
    public HudOutcome Outcome => _outcome;

    protected override void Start()
    {
        CachePlayer();
        soundMgr = World.FindObjectOfType<SoundManager>();
        levelEndShown = false;
        Constants.levelEnded = false;
        if (hintmanager == null)
        {
            GameObject? hints = World.FindWithTag(Constants.Tags.hint);
            hintmanager = hints != null ? hints.GetComponent<HintManager>() : null;
            if (hintmanager == null) World.Log.Warning("HUD: no HintManager on an object tagged \"Hint\"; event names carry -1 for its indices.");
        }
        World.Application.Quitting += OnApplicationQuit;
    }

    protected override void OnDestroy() => World.Application.Quitting -= OnApplicationQuit;

    protected override void Update()
    {
        if (World.Input.BackKeyDown) PauseIfNoScreenOpen();
    }

    /// <summary>The win entry: a task was finished. Also run as a delayed call by this name.</summary>
    public void ShowLevelWin()
    {
        World.Services.RatePrompt.Show();
        RequestInterstitial();
        if (levelEndShown) return;
        // The first outcome holds: a win that lands while a failure is pending or offered would
        // unlock the next level and then vanish under the revive offer and the fail screen.
        if (_outcome != HudOutcome.Playing)
        {
            World.Log.Info("HUD: a win arrived after the level was lost; it is ignored.");
            return;
        }
        SetActive(Parent(ShowObjectivebtn), false);
        SetActive(scaryChild, false);
        levelEndShown = true;
        ShowLevelWinScreen();
    }

    /// <summary>Opens the level-complete screen with the controls taken away.</summary>
    public void ShowLevelWinScreen()
    {
        World.Services.RatePrompt.Show();
        levelEndShown = true;
        isLevelWon = true;
        _outcome = HudOutcome.Won;
        DisablePlayerControls();
        Constants.levelEnded = true;
        SetActive(ShowObjectivebtn, false);
        SetActive(HUDITems, false);
        SetActive(HintMod, false);
        if (Controller != null) SetActive(Controller.origin, false);
        SetActive(LevelWinScreen, true);
        int n = Constants.levelNumber;
        if ((n == 3 || n == 6 || n == 9) && !PrefsManager.HasRated()) SetActive(rateUsPanel, true);
    }

    /// <summary>
    /// The fail entry: the player was caught or killed; the revive offer opens after
    /// <paramref name="delay"/> seconds. Only the first failure of an attempt counts: a second
    /// call while one is pending, offered or lost asks for its advert and changes nothing else.
    /// </summary>
    public void LevelFailed(float delay)
    {
        RequestInterstitial();
        if (levelEndShown) return;
        if (_outcome != HudOutcome.Playing) return;
        int n = Constants.levelNumber;
        if (n == 3)
        {
            int count = PrefsManager.GetLevel3FailCount() + 1;
            PrefsManager.SetLevel3FailCount(count);
            Constants.LogEvent("Level3Fail:" + count);
            if (PrefsManager.GetKeyroomReached() == 1 && PrefsManager.GetInventoryTutorial() == 0) PrefsManager.SetInventoryTutorial(1);
        }
        PrefsManager.SetLevelFailed(n, 1);
        SetActive(Parent(ShowObjectivebtn), false);
        DisablePlayerControls();
        _outcome = HudOutcome.FailPending;
        Invoke(nameof(ShowNeedChanceScreen), delay);
    }

    /// <summary>Shakes the player's camera and shows the hit overlay. Also run as a delayed call by this name.</summary>
    public void ShowHitOverlay()
    {
        if (Walking is { mainCamera: not null } walking)
            World.Tweens.ShakeRotation(walking.mainCamera.Transform, new System.Numerics.Vector3(HitShakeDegrees), HitShakeSeconds);
        SetActive(hitOverlay, true);
    }

    public void HideHitOverlay()
    {
        SetActive(hitOverlay, false);
        HideIndicatorAlert();
    }

    private void OnApplicationQuit() =>
        Constants.LogEvent("Quit:Level" + Constants.levelNumber + ":Instruction:" + (hintmanager != null ? hintmanager.instructionIndex : -1));

    // Looked up on the first need as well as at start: other parts may freeze the player in the
    // first frame, before this component's start step ran.
    private PlayerController? Controller
    {
        get
        {
            if (_playerController == null && !_cached) CachePlayer();
            return _playerController;
        }
    }

    private Controller3DExample? Walking
    {
        get
        {
            if (_walking == null && !_cached) CachePlayer();
            return _walking;
        }
    }

    private void CachePlayer()
    {
        _cached = true;
        if (player == null) player = World.FindWithTag(Constants.Tags.player);
        _playerController = player != null ? player.GetComponent<PlayerController>() : null;
        _walking = player != null ? player.GetComponent<Controller3DExample>() : null;
        if (_playerController == null) World.Log.Warning("HUD: no PlayerController on the player; the controls cannot be frozen or given back.");
    }

    private void HideIndicatorAlert()
    {
        WitchIndicatorManager? indicator = WitchIndicator != null ? WitchIndicator.GetComponent<WitchIndicatorManager>() : null;
        if (indicator == null) return;
        SetActive(indicator.Alert, false);
        SetActive(indicator.AlertIcon, false);
    }

    private void RequestInterstitial() => World.Services.Advertising.RequestInterstitial();

    private static GameObject? Parent(GameObject? o) => o != null ? o.Transform.Parent?.GameObject : null;

    private static void SetActive(GameObject? o, bool active)
    {
        if (o != null) o.SetActive(active);
    }
}
