using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>The level-fail screen: when shown it silences the level and fades in; it offers Retry and Home.</summary>
public class LevelFail : Component
{
    public const float RetryDelay = 0.5f;
    public const float WaitHomeDelay = 0.5f;
    public const float HomeDelay = 2f;

    public GameObject? waitBG;
    public GameObject? waitHome;
    public List<GameObject> BGsound = new();
    public float soundsOffTime = 1f;
    private List<AudioSource> _sources = new();
    public HintManager? hintManager;
    public GameObject? Head;
    public Image? Overlay;

    protected override void OnEnable()
    {
        _sources = LevelSounds.SilenceForResult(World, out BGsound);
        Invoke(nameof(MuteSounds), soundsOffTime);
        if (Head != null) Head.SetActive(false);
        FadeInOverlay();
    }

    protected override void OnDisable() => OverlayFade.Reset(Overlay);

    public void FadeInOverlay() => StartCoroutine(OverlayFade.FadeIn(Overlay, Head));

    public void MuteSounds() => LevelSounds.Mute(_sources, true);

    /// <summary>
    /// Retry plays the level that was lost. The episode's stored level is not that level when it
    /// was reached through Retry on the level-complete screen, so the retry level is set here too.
    /// </summary>
    public void OnRetryPressed()
    {
        SoundManager? sounds = World.FindObjectOfType<SoundManager>();
        if (sounds != null && sounds.efxSource != null) sounds.efxSource.Mute = false;
        Constants.retryLevel = LevelSpawner.currentLevel;
        Invoke(nameof(RetryLevel), RetryDelay);
    }

    public void OnHomePressed()
    {
        Invoke(nameof(ShowWaitHome), WaitHomeDelay);
        Invoke(nameof(GoHome), HomeDelay);
    }

    public void RetryLevel()
    {
        ReloadGameplayScene();
        GameObject.SetActive(false);
    }

    public void ReloadGameplayScene() => World.Scenes.LoadScene(Constants.Scenes.gamePlay);

    public void ShowWaitHome()
    {
        if (waitHome != null) waitHome.SetActive(true);
    }

    public void GoHome() => World.Scenes.LoadScene(Constants.Scenes.menu);
}
