using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Player;

namespace Game.Interface;

// The revive offer after a failure: its countdown, the revive itself and the way to the fail screen.
public partial class HUD
{
    /// <summary>Seconds the revive countdown starts from.</summary>
    public const float ReviveCountdownSeconds = 10f;
    /// <summary>Seconds of game time between two steps of the countdown.</summary>
    public const float ReviveCountdownStep = 0.1f;

    private static readonly Engine.Time.WaitForSeconds s_countdownWait = new(ReviveCountdownStep);

    /// <summary>Delayed call of the failure: opens the offer and starts its countdown.</summary>
    public void ShowNeedChanceScreen()
    {
        // A win, an offer already up or a lost level settled the attempt; a second offer would stack on it.
        if (_outcome is HudOutcome.Won or HudOutcome.OfferOpen or HudOutcome.Lost)
        {
            World.Log.Info("HUD: the revive offer is no longer due; it is not shown.");
            return;
        }
        _outcome = HudOutcome.OfferOpen;
        int n = Constants.levelNumber;
        Constants.LogEvent("LevelFail:Level" + n + ":Hint_" + HintIndex() + "_Instruction_" + InstructionIndex());
        Constants.LogEvent("RevivePopUpShown:Level" + n);
        int relifes = PrefsManager.GetRelifeCount();
        Constants.LogEvent(relifes < 1 ? "LevelFail:HasLives:No" : "LevelFail:HasLives:Yes");
        SetActive(NeedChanceScreen, true);
        if (Constants.reviveOfferLogFlag && relifes <= 0) Constants.LogEvent("LevelFail:rAdAvailable:No");
        else Constants.reviveOfferLogFlag = true;
        Constants.LogEvent("LevelFail:RelifePaid:Shown");
        RelifePaidCountdown();
        SetRelifeText(PrefsManager.GetRelifeCount());
    }

    /// <summary>Starts the countdown: 10 seconds in steps of 0.1 second of game time, drawn as the filler's fill.</summary>
    public void RelifePaidCountdown() => StartCoroutine(Countdown());

    private IEnumerator Countdown()
    {
        // Single precision on purpose: the fill takes the values 1.0, 0.99 ... 0.01, one hundred steps.
        float counterForRelife = ReviveCountdownSeconds;
        yield return null;
        Image? fill = RelifeFiller != null ? RelifeFiller.GetComponent<Image>() : null;
        while (counterForRelife >= 0f)
        {
            yield return s_countdownWait;
            if (fill != null) fill.FillAmount = counterForRelife / ReviveCountdownSeconds;
            counterForRelife -= ReviveCountdownStep;
        }
        CancelRelife();
        Constants.LogEvent("LevelFail:RelifePaid:TimeUp");
    }

    /// <summary>The revive button: spends a saved relife, or outside level 3 grants one and spends it.</summary>
    public void ShowRewardedAdForRelife()
    {
        RequestInterstitial();
        Constants.LogEvent("LevelFail:RelifePaid:Tap");
        int relifes = PrefsManager.GetRelifeCount();
        if (relifes > 0)
        {
            PrefsManager.SetRelifeCount(relifes - 1);
            Constants.LogEvent("LevelFail:RelifePaid:Tap:Resurrected");
            RevivePlayer();
        }
        else if (Constants.levelNumber == 3) Constants.LogEvent("WatchCPForRevive:Level" + Constants.levelNumber);
        else RewardOnAdClosed();
    }

    /// <summary>The rewarded advert closed with its reward: one relife granted, which the revive takes back.</summary>
    public void RewardOnAdClosed()
    {
        int relifes = PrefsManager.GetRelifeCount() + 1;
        PrefsManager.SetRelifeCount(relifes);
        SetRelifeText(relifes);
        SetActive(WatchVideoBtn, false);
        SetActive(SimpleRelifeBtn, true);
        Constants.LogEvent("LevelFail:RelifeOffer:Received");
        PrefsManager.SetFreeRelifeUsed(1);
        Constants.LogEvent("ReviveSuccessfullyByRad:Level" + Constants.levelNumber);
        RevivePlayer();
    }

    /// <summary>
    /// Puts the player back into the running level. Every step stands alone, so a part missing
    /// from a level (no villain, a hidden indicator) skips its step and the controls still return.
    /// </summary>
    public void RevivePlayer()
    {
        RequestInterstitial();
        StopAllCoroutines();
        // A second failure scheduled before this revive would reopen the offer over a player in play.
        CancelInvoke(nameof(ShowNeedChanceScreen));
        _outcome = HudOutcome.Playing;
        if (PrefsManager.GetFreeRelifeUsed() == 1)
        {
            Constants.LogEvent("LevelFail:RelifeOffer:Used");
            PrefsManager.SetRelifeCount(PrefsManager.GetRelifeCount() - 1);
            PrefsManager.SetFreeRelifeUsed(0);
        }
        if (AlertComponent.hidePlayer)
        {
            GameManagerScript? hiding = World.FindObjectOfType<GameManagerScript>();
            if (hiding != null) hiding.HidePlayer();
            else World.Log.Warning("HUD: the player is hidden but no GameManagerScript brings him out.");
        }
        SetActive(hitOverlay, false);
        SetActive(NeedChanceScreen, false);
        SetActive(HUDITems, true);
        SetActive(HintMod, true);
        SetActive(ShowObjectivebtn, true);
        SetActive(Parent(ShowObjectivebtn), true);
        NeighbourController? villain = World.FindObjectOfType<NeighbourController>();
        if (villain != null)
        {
            villain.onPlayerEscapeTheRange();
            villain.ResetChildPosition();
        }
        if (Walking != null) Walking.isActive = true;
        HideIndicatorAlert();
        ResetCameraRotation();
        EnableControls();
        if (villain != null)
        {
            foreach (GameObject sound in villain.BGsound)
                if (sound != null) sound.SetActive(true);
        }
        World.FindObjectOfType<ManageLevel3Tutorials>()?.Manage();
        Constants.LogEvent("Gameplay:Relife:Success:Level" + Constants.levelNumber);
    }

    /// <summary>The offer ran out or was declined: the level-fail screen opens.</summary>
    public void CancelRelife()
    {
        Constants.levelEnded = true;
        _outcome = HudOutcome.Lost;
        SetActive(NeedChanceScreen, false);
        if (Controller != null) SetActive(Controller.origin, false);
        SetActive(LevelFailScreen, true);
    }

    public void CancelRelifeLog() => Constants.LogEvent("LevelFail:RelifeOffer:TimesUp:Level" + Constants.levelNumber);

    public void ShowRewardedAd() => RequestInterstitial();

    private void ResetCameraRotation()
    {
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        if (camera == null) return;
        Transform? parent = camera.Transform.Parent;
        if (parent != null) parent.Rotation = Quaternion.Identity;
        camera.Transform.Rotation = Quaternion.Identity;
    }

    private void SetRelifeText(int count)
    {
        if (RelifeCounterText != null) RelifeCounterText.Value = count.ToString(CultureInfo.InvariantCulture);
    }

    private int HintIndex() => hintmanager != null ? hintmanager.hintIndex : -1;

    private int InstructionIndex() => hintmanager != null ? hintmanager.instructionIndex : -1;
}
