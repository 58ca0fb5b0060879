using Engine.Objects;
using Game.Core;
using Game.Player;

namespace Game.Interface;

// The hint button's tap.
public partial class HintManager
{
    /// <summary>Seconds after a level-2 hint before the password lesson shows.</summary>
    public const float PasswordTutorialDelay = 3f;
    /// <summary>Seconds the camera takes to turn to the password machine.</summary>
    public const float TurnToMachineSeconds = 0.5f;

    /// <summary>
    /// The hint button: shows the available hint, spends a saved hint from level 4 on, and points
    /// the direction arrow when the hint asks for it. In levels 2 and 3 and with no saved hint the
    /// hint is given for free.
    /// </summary>
    public void UpdateHint()
    {
        int n = Constants.levelNumber;
        Constants.LogEvent("ShowHint:Level" + n + ":HintNum_" + hintIndex + "_InstructionNum_" + instructionIndex);
        int owned = PrefsManager.GetHintCount();
        if (owned <= 0 && n != 2 && n != 3 && PrefsManager.GetLevelFailed(n) == 1)
            Constants.LogEvent("Reattempt:Level" + n + ":Hint_" + hintIndex + "_Instruction_" + instructionIndex + ":HintTap");
        if (PrefsManager.GetFreeHint() == 1)
        {
            Constants.LogEvent("Gameplay:HintOffer:Used");
            Constants.LogEvent("FreeHintConsumed:Level" + n + ":Hint_" + hintIndex + "_Instruction_" + instructionIndex);
            PrefsManager.SetFreeHint(0);
        }
        if (TutorialHint != null && TutorialHint.ActiveSelf) CloseHintTutorial(n);
        List<HintData> hints = hints_data ?? new List<HintData>();
        // With no hints at all there is nothing to show; the tap only says so.
        if (hintIndex >= 0 && hints.Count > 0)
        {
            ShakeBar();
            if (!GameObject.ActiveSelf) GameObject.SetActive(true);
            StartBlink();
            HintData hint;
            if (hintIndex < hints.Count)
            {
                if (n != 2 && n != 3 && owned > 0) PrefsManager.SetHintCount(owned - 1);
                UpdateHintsQuantity();
                hint = hints[hintIndex];
            }
            else hint = hints[^1];
            if (hint != null)
            {
                SetText(hint.Hint);
                if (hint.IsRedirectionRequired)
                {
                    hint.StartRedirection();
                    if (hint.RedirectPosition != null) hint.RedirectPosition.GameObject.SetActive(true);
                }
            }
            hintIndex = -1;
        }
        OnHintUpdate?.Invoke();
    }

    private void CloseHintTutorial(int level)
    {
        if (level == 3) FindPlayerController()?.ResetMovementAndRotationSpeeds();
        TutorialHint!.SetActive(false);
        if (level != 2) return;
        GameObject? cam = World.FindWithTag(Constants.Tags.playerCam);
        GameObject? main = World.FindWithTag(Tags.MainCamera);
        if (cam != null && main != null && PassMachine != null)
            World.Tweens.Rotate(cam.Transform, LookEuler(main.Transform.Position, PassMachine.Position), TurnToMachineSeconds);
        GameObject? highlighter = World.FindWithTag("Highlighter");
        StartHighlighter? highlight = highlighter != null ? highlighter.GetComponent<StartHighlighter>() : null;
        if (highlight != null) highlight.StartHighlight();
        Invoke(nameof(ShowPasswordTutorial), PasswordTutorialDelay);
        Constants.LogEvent("Level" + level + ":HintTutorial:End");
    }

    private PlayerController? FindPlayerController() => World.FindObjectOfType<PlayerController>();
}
