using Engine.Objects;
using Game.Core;

namespace Game.Interface;

// Pause from the button or the back key, the rate-us panel.
public partial class HUD
{
    /// <summary>The store-page link opened by the rate button; a setting, with the application identifier filled in.</summary>
    public string StorePageUrl => World.Services.Settings.StorePageFor(World.Application.Identifier);

    public void OnPausePressed()
    {
        RequestInterstitial();
        SetActive(ShowObjectivebtn, false);
        SetActive(HUDITems, false);
        SetActive(joyStick, false);
        SetActive(HintMod, false);
        SetActive(PauseScreen, true);
    }

    /// <summary>
    /// The back key: pauses unless a screen is already up. A failure waiting for its offer counts
    /// as a screen, as resuming from a pause then would hand the buttons back to a frozen player.
    /// </summary>
    public void PauseIfNoScreenOpen()
    {
        if (IsShown(PauseScreen) || IsShown(LevelFailScreen) || IsShown(LevelWinScreen) || IsShown(rateUsPanel)
            || IsShown(NeedChanceScreen) || IsShown(LevelObjectiveScreen)) return;
        if (_outcome == HudOutcome.FailPending) return;
        OnPausePressed();
    }

    public void RateUsButtonPressed()
    {
        SetActive(rateUsPanel, false);
        PrefsManager.SetRated();
        Constants.LogEvent("Level" + Constants.levelNumber + ":RateUsPressed");
        World.Services.Links.Open(StorePageUrl);
    }

    public void HideRateUsPanel() => SetActive(rateUsPanel, false);

    private static bool IsShown(GameObject? o) => o != null && o.ActiveSelf;
}
