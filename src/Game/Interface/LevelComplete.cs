using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// The level-complete screen: when shown it silences the level, unlocks the next level, stores it
/// as the episode's level and fades in; it offers Next, Retry and Home.
/// </summary>
public class LevelComplete : Component
{
    public const int LastLevel = 16;
    public const float HomeDelay = 2f;

    public GameObject? waitBG;
    /// <summary>The button row with Next.</summary>
    public GameObject? BtnsWithnext;
    /// <summary>The row without Next, for the last level.</summary>
    public GameObject? BtnsWithoutNext;
    public GameObject? waitHome;
    public GameObject? rateUs;
    public GameObject? replayBtn;
    public Text? rewardTxt;
    public List<GameObject> BGsound = new();
    public float soundsOffTime = 1f;
    private List<AudioSource> _sources = new();
    /// <summary>The screen's content, shown when the fade-in ends.</summary>
    public GameObject? Head;
    public Image? Overlay;

    protected override void OnEnable()
    {
        _sources = LevelSounds.SilenceForResult(World, out BGsound);
        Invoke(nameof(MuteSounds), soundsOffTime);
        if (Constants.levelNumber == LastLevel)
        {
            if (BtnsWithnext != null) BtnsWithnext.SetActive(false);
            if (BtnsWithoutNext != null) BtnsWithoutNext.SetActive(true);
        }
        SilenceTagged(Constants.Tags.enemy);
        SilenceTagged(Constants.Tags.player);
        Unlock();
        GameObject? hudObject = World.FindWithTag(Constants.Tags.hud);
        HUD? hud = hudObject != null ? hudObject.GetComponent<HUD>() : null;
        if (hud != null) hud.DisablePlayerControls();
        if (Head != null) Head.SetActive(false);
        FadeInOverlay();
    }

    protected override void OnDisable() => OverlayFade.Reset(Overlay);

    public void FadeInOverlay() => StartCoroutine(OverlayFade.FadeIn(Overlay, Head));

    /// <summary>The level behind the screen is over; what still sounds is muted once the screen is up.</summary>
    public void MuteSounds() => LevelSounds.Mute(_sources, true);

    public void OnNextPressed()
    {
        LevelSounds.SetActive(BGsound, true);
        Time.TimeScale = 1f;
        Constants.levelExitFlag = 1;
        Invoke(nameof(ReloadGameplayScene), 0f);
    }

    public void OnRetryPressed()
    {
        LevelSounds.SetActive(BGsound, true);
        Constants.retryLevel = LevelSpawner.currentLevel;
        Invoke(nameof(ReloadGameplayScene), 0f);
    }

    public void OnHomePressed()
    {
        if (waitHome != null) waitHome.SetActive(true);
        Constants.levelExitFlag = 1;
        Invoke(nameof(GoHome), HomeDelay);
    }

    public void ReloadGameplayScene()
    {
        GameObject.SetActive(false);
        World.Scenes.LoadScene(Constants.Scenes.gamePlay);
    }

    public void GoHome() => World.Scenes.LoadScene(Constants.Scenes.menu);

    private static void Unlock()
    {
        Constants.unlockedLevel = PrefsManager.GetUnlockedLevel();
        if (Constants.levelNumber >= Constants.unlockedLevel)
        {
            Constants.unlockedLevel++;
            PrefsManager.SetUnlockedLevel(Constants.unlockedLevel);
        }
        PrefsManager.SetEpisodeLevel(Constants.levelNumber + 1);
    }

    private void SilenceTagged(string tag)
    {
        GameObject? tagged = World.FindWithTag(tag);
        AudioSource? source = tagged != null ? tagged.GetComponent<AudioSource>() : null;
        if (source != null) source.Volume = 0f;
    }
}
