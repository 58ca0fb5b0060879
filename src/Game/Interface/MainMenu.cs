using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Platform;
using Game.Core;
using Game.Levels;

namespace Game.Interface;

/// <summary>
/// The menu scene's front door: opens the level screen, turns a level button into a level start
/// (the choice travels to "GamePlay" in <see cref="Constants"/> and saved progress), shows the
/// story board before the very first start of level 1, and serves the rate, privacy and social
/// buttons. The back key closes the level screen, or quits when none is open.
/// </summary>
public class MainMenu : Component
{
    /// <summary>The menu music's volume while the story board plays.</summary>
    public const float StoryBoardMusicVolume = 0.2f;

    public GameObject? storyBoard;
    public GameObject? levelScreen;
    public GameObject? waitingBG;
    public GameObject? rateUsPopup;
    public GameObject? privacyPolicyPopup;
    public Text? DescriptionText;
    public AudioSource? menuBgSound;
    public ExteriorEffect? exteriorEffect;

    private float _musicVolumeBeforeStory = 1f;

    protected override void Start()
    {
        World.Services.RatePrompt.Show();
        Constants.LogEvent("MainMenu");
    }

    protected override void Update()
    {
        if (World.Input.BackKeyDown) OnBackKey();
    }

    public void OnPlayButtonPressed()
    {
        Constants.LogEvent("MainMenu:PLayButton");
        Show(levelScreen, true);
    }

    public void LevelBackBtnPressed() => Show(levelScreen, false);

    /// <summary>A level button: every tap asks for an advert; an open level starts (or the story board opens before the first level 1).</summary>
    public void BtnPressed(int level)
    {
        World.Services.Advertising.RequestInterstitial();
        if (level > PrefsManager.GetUnlockedLevel()) return;
        Constants.LogEvent("MainMenu:LevelScreen:Level" + level);
        Constants.levelNumber = level;
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        if (level != 1 || PrefsManager.GetStoryBoardSeen() != 0)
        {
            Show(storyBoard, false);
            LoadGamePlay();
            return;
        }
        // Marked seen before it shows, so leaving the menu in between does not show it again.
        PrefsManager.SetStoryBoardSeen(1);
        Show(storyBoard, true);
        if (menuBgSound != null)
        {
            _musicVolumeBeforeStory = menuBgSound.Volume;
            menuBgSound.Volume = StoryBoardMusicVolume;
        }
        SetAmbienceMuted(true);
    }

    /// <summary>The story board's continue button: the level chosen before it starts now.</summary>
    public void ContinueStoryBoard()
    {
        Show(storyBoard, false);
        LoadGamePlay();
    }

    /// <summary>
    /// The story board was closed without continuing: the music and the storm come back, since
    /// the menu stays on screen.
    /// </summary>
    public void StoryBoardCancelled()
    {
        if (menuBgSound != null) menuBgSound.Volume = _musicVolumeBeforeStory;
        SetAmbienceMuted(false);
    }

    public void OpenRateUsPopUp() => Show(rateUsPopup, true);

    public void RateUsButtonPressed()
    {
        World.Services.Links.Open(World.Services.Settings.StorePageFor(World.Application.Identifier));
        Constants.LogEvent("MainMenu:RateUsPressed");
        Show(rateUsPopup, false);
    }

    public void OpenPrivacyPolicyPopUp() => Show(privacyPolicyPopup, true);

    public void PrivacyPolicyButtonPressed()
    {
        Constants.LogEvent("MainMenu:PrivacyPolicyPressed");
        World.Services.Links.Open(World.Services.Settings.PrivacyPolicyUrl);
        Show(privacyPolicyPopup, false);
    }

    public void FaceBookButtonPressed()
    {
        Constants.LogEvent("MainMenu:FacebookPressed");
        World.Services.Links.Open(World.Services.Settings.Link(PlatformSettings.FirstSocialPage));
    }

    public void TwitterButtonPressed()
    {
        Constants.LogEvent("MainMenu:TwitterPressed");
        World.Services.Links.Open(World.Services.Settings.Link(PlatformSettings.SecondSocialPage));
    }

    private void ShowLevelDescription()
    {
        int index = Constants.levelNumber - 1;
        if (DescriptionText != null && index >= 0 && index < LevelDescriptions.descriptions.Length)
        {
            DescriptionText.Value = LevelDescriptions.descriptions[index];
        }
        Show(waitingBG, true);
    }

    private void LoadGamePlay()
    {
        ShowLevelDescription();
        Show(waitingBG, true);
        World.Scenes.LoadScene(Constants.Scenes.gamePlay);
    }

    // One press does one thing: close the level screen, or quit with none open; nothing while
    // the story board or the waiting screen is up.
    private void OnBackKey()
    {
        if (IsShown(storyBoard) || IsShown(waitingBG)) return;
        if (IsShown(levelScreen))
        {
            levelScreen!.SetActive(false);
            return;
        }
        World.Application.Quit();
    }

    private void SetAmbienceMuted(bool muted)
    {
        if (exteriorEffect == null) return;
        if (exteriorEffect.ThunderSound != null) exteriorEffect.ThunderSound.Mute = muted;
        if (exteriorEffect.stormSound != null) exteriorEffect.stormSound.Mute = muted;
    }

    private static bool IsShown(GameObject? panel) => panel != null && panel.ActiveInHierarchy;

    private static void Show(GameObject? panel, bool shown)
    {
        if (panel != null) panel.SetActive(shown);
    }
}
