using System.Globalization;
using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;

namespace Pogrend;

/// <summary>
/// The in-game screen: the jump button (charge on press, jump on click), the pause button, the
/// warm-up counter, the distance climbed and the jump-power readout that follows the finger.
/// </summary>
public sealed class InGameInterface : GenericInterfaceController
{
    private const float FullChargeSeconds = 1f;

    // "1.00" to "6.00": the readout changes every frame of a charge, so its texts are made once.
    private static readonly string[] s_readouts = MakeReadouts();

    static InGameInterface() => StaticRegistry.Register("Pogrend.InGameInterface", static () => currentDistance = 0);

    public Text tapLength = null!;
    public Text counterText = null!;
    public Text distanceText = null!;
    public MyButton gameplayButton = null!;

    /// <summary>The best height of the current run, in metres; read by the level-complete popup.</summary>
    public static int currentDistance;

    public float pressStartTime;
    public bool isCharging;
    public float jumpPower;
    public string startText = "Tap to start";

    protected override void Start()
    {
        base.Start();
        tapLength.Value = "";
    }

    protected override void Update()
    {
        if (isCharging) ChargeJump();
    }

    public override void EnableButtons()
    {
        if (buttonsEnabled) return;
        base.EnableButtons();
        UserInputManager.onButtonUp += OnButtonReleased;
    }

    public override void DisableButtons()
    {
        if (!buttonsEnabled) return;
        base.DisableButtons();
        UserInputManager.onButtonUp -= OnButtonReleased;
    }

    public override void PerformClickActions(GameObject button)
    {
        base.PerformClickActions(button);
        if (button.Name == "MenuButton")
        {
            Time.TimeScale = 0f;
            GetAssetsLoader()?.LoadPopup(PopupType.PausePopup, this);
        }
        else if (button.Name == "GameplayButton")
        {
            pressStartTime = (float)Time.Time;
            isCharging = true;
            // A press and its click in one frame would otherwise jump with the last jump's power.
            jumpPower = 0f;
            LevelManager.Instance?.PlayFlyAnimation();
        }
    }

    public override void PopupWasClosed(string popupName)
    {
        base.PopupWasClosed(popupName);
        Time.TimeScale = 1f;
    }

    public void ResetInterface()
    {
        counterText.Value = startText;
        ShowCounter(true);
        isCharging = false;
        tapLength.Value = "";
        currentDistance = 0;
        distanceText.Value = "0 m";
        gameplayButton.Interactable = true;
    }

    public void SetCounterText(string text) => counterText.Value = text;

    public void ShowCounter(bool show) => counterText.GameObject.SetActive(show);

    /// <summary>Gives the jump button back; at every landing.</summary>
    public void EnableGameplayButton() => gameplayButton.Interactable = true;

    /// <summary>Shows the best height of the run in whole metres; it never goes down within a run.</summary>
    public void UpdateDistance(int metres)
    {
        currentDistance = Math.Max(currentDistance, metres);
        distanceText.Value = currentDistance.ToString(CultureInfo.InvariantCulture) + " m";
    }

    public void LevelComplete() => GetAssetsLoader()?.LoadPopup(PopupType.LevelCompletePopup, this);

    /// <summary>The run ended: a charge in progress is dropped and the button taken away until the restart.</summary>
    public void CancelCharge()
    {
        isCharging = false;
        tapLength.Value = "";
        gameplayButton.Interactable = false;
    }

    private void ChargeJump()
    {
        jumpPower = MathF.Min(FullChargeSeconds, (float)Time.Time - pressStartTime);
        tapLength.RectTransform.SetScreenPosition(PointerPosition());
        tapLength.Value = Readout(1f + 5f * jumpPower);
        LevelManager.Instance?.SetJumpPower(jumpPower);
    }

    private void OnButtonReleased(GameObject button)
    {
        if (button.Name == "GameplayButton" && isCharging) ReleaseJump();
    }

    private void ReleaseJump()
    {
        isCharging = false;
        tapLength.Value = "";
        gameplayButton.Interactable = false;
        LevelManager.Instance?.JumpPlayer(jumpPower);
    }

    private Vector2 PointerPosition() => World.Input.TouchCount > 0 ? World.Input.GetTouch(0).Position : World.Input.MousePosition;

    // The "F2" text of a metre figure from 1 to 6: the float times 100 is exact in a double, so its
    // rounding is the formatter's.
    internal static string Readout(float metres)
    {
        int hundredths = (int)Math.Round((double)metres * 100.0, MidpointRounding.AwayFromZero);
        return s_readouts[Math.Clamp(hundredths - 100, 0, s_readouts.Length - 1)];
    }

    private static string[] MakeReadouts()
    {
        var texts = new string[501];
        for (int i = 0; i < texts.Length; i++) texts[i] = ((100 + i) / 100.0).ToString("F2", CultureInfo.InvariantCulture);
        return texts;
    }
}
