using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;
using Engine.Time;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// The level's guidance: the instruction bar that shows one instruction at a time, and the hint
/// button that swaps the bar's text for a more explicit tip and can point the direction arrow at
/// a place. Every step of a level's task moves the instruction on; the components that complete a
/// step say which hint is available next through <see cref="hintIndex"/>.
/// </summary>
public partial class HintManager : Component
{
    /// <summary>What the bar says once the level's instructions have run out.</summary>
    public const string FinishedText = "Good Job.";
    /// <summary>Steps of the bar blink, and the seconds between two of them.</summary>
    public const int BlinkSteps = 8;
    public const float BlinkStepSeconds = 0.09f;
    /// <summary>The bar shakes this many canvas units along y, for this many seconds.</summary>
    public const float ShakeAmount = 10f;
    public const float ShakeSeconds = 0.5f;

    /// <summary>Raised after every instruction change; lives across scene loads like every static.</summary>
    public static event VoidDelegate? OnInstructionChanged;
    /// <summary>Raised after every hint-button tap.</summary>
    public static event VoidDelegate? OnHintUpdate;

    public GameObject? instructionBar;
    public GameObject? offIcon;
    public GameObject? onIcon;
    /// <summary>The callout that points at the hint button.</summary>
    public GameObject? TutorialHint;
    public GameObject? hintBtn;
    /// <summary>Shown instead of the hint button's active look while no hint is available.</summary>
    public GameObject? hintDisableBtn;
    /// <summary>Shown while a hint is available.</summary>
    public GameObject? hintHighlightBtn;
    public GameObject? FreeHintTutorial;
    public GameObject? Pointer;
    public Text? InstructionText;
    public Text? hintsQuantity;
    public Text? hintTutorialText;
    public List<string> instructions = new();
    public List<HintData> hints_data = new();
    /// <summary>Index of the instruction shown; -1 before the first.</summary>
    public int instructionIndex = -1;
    /// <summary>Index into <see cref="hints_data"/> of the hint available now, or -1 when none is.</summary>
    public int hintIndex;
    /// <summary>The last <see cref="hintIndex"/> that was 0 or more, or -1.</summary>
    public int previousHintIndex = -1;
    /// <summary>The bar text's normal colour and its blink colour.</summary>
    public Color c1 = Color.White;
    public Color c2 = new(1f, 0.8f, 0.2f);
    /// <summary>Level 2's password machine, which the camera turns to.</summary>
    public Transform? PassMachine;

    private WaitUntil? _blinkWait;
    private double _blinkNextAt;
    private Button? _hintButton;
    private Routine? _blink;

    static HintManager() => StaticRegistry.Register(nameof(HintManager), () =>
    {
        OnInstructionChanged = null;
        OnHintUpdate = null;
    });

    protected override void Start()
    {
        _hintButton = hintBtn != null ? hintBtn.GetComponent<Button>() : null;
        if (hintBtn != null) hintBtn.SetActive(Constants.levelNumber > 1);
    }

    /// <summary>Shows the bar if hidden, keeps the level's lists and shows the first instruction; the hint available next is <paramref name="hintIndex"/>.</summary>
    public void ShowHint(List<string> instructions, int hintIndex, List<HintData> hints)
    {
        if (instructionBar != null && !instructionBar.ActiveSelf) instructionBar.SetActive(true);
        this.instructions = instructions ?? new List<string>();
        hints_data = hints ?? new List<HintData>();
        UpdateInstruction();
        UpdateHintsQuantity();
        this.hintIndex = hintIndex;
    }

    public void HideHintBar()
    {
        if (instructionBar != null) instructionBar.SetActive(false);
    }

    /// <summary>Moves on to the next instruction, or to "Good Job." past the last one, and raises <see cref="OnInstructionChanged"/>.</summary>
    public void UpdateInstruction()
    {
        instructionIndex++;
        ShakeBar();
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        StartBlink();
        List<string>? list = instructions;
        SetText(list != null && instructionIndex >= 0 && instructionIndex < list.Count ? list[instructionIndex] : FinishedText);
        OnInstructionChanged?.Invoke();
    }

    public void UpdateHintsQuantity()
    {
        if (hintsQuantity != null) hintsQuantity.Value = PrefsManager.GetHintCount().ToString(CultureInfo.InvariantCulture);
    }

    public void ShowHintTutorial(string text)
    {
        if (TutorialHint != null) TutorialHint.SetActive(true);
        if (hintTutorialText != null) hintTutorialText.Value = text;
    }

    /// <summary>The greyed hint button: only says which hint was used last.</summary>
    public void disableHintBtnPressed() =>
        Constants.LogEvent("HintDisabled:Level" + Constants.levelNumber + ":HintNum_" + previousHintIndex + "_InstructionNum_" + instructionIndex);

    /// <summary>Delayed call after a level-2 hint: shows the password lesson.</summary>
    public void ShowPasswordTutorial()
    {
        GameObject? tutorial = World.FindWithTag("PasswordTutorial");
        if (tutorial != null && tutorial.Transform.ChildCount > 0) tutorial.Transform.GetChild(0).GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (hintIndex >= 0) previousHintIndex = hintIndex;
        bool wasInteractable = _hintButton != null && _hintButton.Interactable;
        if (hintHighlightBtn != null && hintHighlightBtn.ActiveSelf != wasInteractable) hintHighlightBtn.SetActive(wasInteractable);
        // No hint to give (or none at all, as in a level without a hint list) leaves the button greyed.
        bool available = hintIndex >= 0 && hints_data is { Count: > 0 };
        if (_hintButton != null) _hintButton.Interactable = available;
        bool disabledLook = _hintButton == null || !_hintButton.Interactable;
        if (hintDisableBtn != null && hintDisableBtn.ActiveSelf != disabledLook) hintDisableBtn.SetActive(disabledLook);
        if (hintsQuantity != null)
        {
            bool showCount = Constants.levelNumber > 3;
            if (hintsQuantity.GameObject.ActiveSelf != showCount) hintsQuantity.GameObject.SetActive(showCount);
        }
    }

    // The end state of the blink, also set at once when the manager is switched off mid-blink.
    protected override void OnDisable()
    {
        if (_blink != null) EndBlink();
    }

    private void StartBlink()
    {
        if (!GameObject.ActiveInHierarchy) return;
        StopCoroutine(_blink);
        _blink = StartCoroutine(BlinkInstructionBar());
    }

    // Step k lands at 0.09 × k seconds of game time after the start, whatever the frame length,
    // rather than 0.09 second after the frame that ran the step before.
    private IEnumerator BlinkInstructionBar()
    {
        double start = Time.FrameTime;
        _blinkWait ??= new WaitUntil(() => Time.FrameTime + Engine.Time.Clock.Tolerance >= _blinkNextAt);
        for (int step = 0; step < BlinkSteps; step++)
        {
            bool even = step % 2 == 0;
            SetActive(offIcon, even);
            SetActive(onIcon, !even);
            if (InstructionText != null) InstructionText.Color = even ? c1 : c2;
            _blinkNextAt = start + BlinkStepSeconds * (step + 1);
            yield return _blinkWait;
        }
        EndBlink();
    }

    private void EndBlink()
    {
        _blink = null;
        if (InstructionText != null) InstructionText.Color = c1;
        SetActive(offIcon, false);
        SetActive(onIcon, true);
    }

    private void ShakeBar()
    {
        if (instructionBar != null) World.Tweens.ShakePosition(instructionBar.Transform, new Vector3(0f, ShakeAmount, 0f), ShakeSeconds);
    }

    private void SetText(string text)
    {
        if (InstructionText != null) InstructionText.Value = text;
    }

    private static void SetActive(GameObject? o, bool active)
    {
        if (o != null && o.ActiveSelf != active) o.SetActive(active);
    }

    private static Vector3 LookEuler(Vector3 from, Vector3 to)
    {
        Vector3 direction = to - from;
        return direction.LengthSquared() < 1e-10f ? Vector3.Zero : Quaternions.ToEuler(Quaternions.LookRotation(direction));
    }
}
