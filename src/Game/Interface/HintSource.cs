using Engine.Interface;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>The free-hint popup: a watched rewarded advert grants one hint.</summary>
public class HintSource : Component
{
    public const string NoAdText = "No Ad available";
    public const string AwardedText = "One hint has been awarded to you";
    public const float ToastSeconds = 2f;
    /// <summary>Hours until the next free hint is due.</summary>
    public const double FreeHintHours = 24;

    public GameObject? freeHintPopup;
    public GameObject? freeHintUI;
    public GameObject? noFreeHintInfo;
    /// <summary>Hidden while the popup is shown.</summary>
    public GameObject? ShowLevelObject;
    public GameObject? FreeHintTutorial;
    public GameObject? Pointer;
    public HintManager? hintManager;
    public Text? FreeHintTutorialText;

    public void ShowFreeHintPopup()
    {
        SetActive(ShowLevelObject, false);
        SetActive(freeHintUI, false);
        SetActive(noFreeHintInfo, true);
        SetActive(freeHintPopup, true);
        Time.TimeScale = 0f;
    }

    public void HidePanel()
    {
        Time.TimeScale = 1f;
        SetActive(ShowLevelObject, true);
        SetActive(freeHintPopup, false);
    }

    public void ShowVideoAdForHint()
    {
        Time.TimeScale = 1f;
        ShowToast(NoAdText);
    }

    /// <summary>
    /// The popup's watch button: asks for a rewarded advert. Its reward closes the popup, so the
    /// game runs again and the toast that announces the hint can hide, then grants the hint;
    /// when no advert can be shown the popup says so.
    /// </summary>
    public void WatchAdForHint() => World.Services.Advertising.RequestRewarded(OnHintAdRewarded, onFailed: ShowVideoAdForHint);

    private void OnHintAdRewarded()
    {
        HidePanel();
        FreeHintOnAdClosed();
    }

    /// <summary>The rewarded advert was watched: one hint granted, and the next tap says it was the free one.</summary>
    public void FreeHintOnAdClosed()
    {
        PrefsManager.SetHintCount(PrefsManager.GetHintCount() + 1);
        PrefsManager.SetFreeHintTime(GameServices.LocalNow.AddHours(FreeHintHours));
        Constants.LogEvent("Gameplay:HintOffer:Received");
        ShowToast(AwardedText);
        PrefsManager.SetFreeHint(1);
        if (hintManager != null) hintManager.UpdateHintsQuantity();
    }

    private void ShowToast(string text)
    {
        if (Toast.current != null) Toast.current.Show(text, ToastSeconds);
        else World.Log.Warning($"HintSource: no toast in the scene to say \"{text}\".");
    }

    private static void SetActive(GameObject? o, bool active)
    {
        if (o != null) o.SetActive(active);
    }
}
