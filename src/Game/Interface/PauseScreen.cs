using Engine.Audio;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// The pause screen: while it is shown the game clock stands still and the level is silent; it
/// offers Resume, Retry and Home. Whatever hides it sets the clock going again.
/// </summary>
public class PauseScreen : Component
{
    public const float HomeDelay = 2f;

    public GameObject? hintModule;
    public GameObject? hudItem;
    public GameObject? waitBG;
    public GameObject? joystick;
    public List<GameObject> BGsound = new();
    public List<AudioSource> cachedAudioSources = new();
    /// <summary>Seconds of game time before the cached sources are muted; 0 mutes them in the next frame.</summary>
    public float soundsOffTime;

    // What the pause changed, so that resuming gives back the level as it was.
    private readonly List<float> _backgroundVolumes = new();
    private bool _dangerWasOn;
    private int _openedFrame = -1;

    protected override void OnEnable()
    {
        _openedFrame = World.Input.Frame;
        cachedAudioSources = World.FindObjectsOfType<AudioSource>();
        Invoke(nameof(MuteAllSounds), soundsOffTime);
        BGsound = LevelSounds.Background(World);
        _backgroundVolumes.Clear();
        foreach (GameObject sound in BGsound)
        {
            AudioSource? source = sound != null ? sound.GetComponent<AudioSource>() : null;
            _backgroundVolumes.Add(source != null ? source.Volume : 1f);
            if (source != null) source.Volume = 0f;
        }
        _dangerWasOn = LevelSounds.DisableDanger(World);
        Time.TimeScale = 0f;
        if (hudItem != null) hudItem.SetActive(false);
    }

    // The back key resumes, but not in the frame whose back key opened the screen.
    protected override void Update()
    {
        if (World.Input.BackKeyDown && World.Input.Frame != _openedFrame) OnResumePressed();
    }

    // A mute still pending at the time the screen goes would fire in play and silence the level for good.
    protected override void OnDisable()
    {
        CancelInvoke(nameof(MuteAllSounds));
        Time.TimeScale = 1f;
    }

    public void OnResumePressed()
    {
        GameObject? hints = World.FindWithTag(Constants.Tags.hint);
        HintManager? manager = hints != null ? hints.GetComponent<HintManager>() : null;
        if (manager != null && manager.instructionBar != null) manager.instructionBar.SetActive(true);
        Time.TimeScale = 1f;
        for (int i = 0; i < BGsound.Count; i++)
        {
            AudioSource? source = BGsound[i] != null ? BGsound[i].GetComponent<AudioSource>() : null;
            if (source != null) source.Volume = i < _backgroundVolumes.Count ? _backgroundVolumes[i] : 1f;
        }
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null && hud.ShowObjectivebtn != null) hud.ShowObjectivebtn.SetActive(true);
        SetActive(hintModule, true);
        SetActive(joystick, true);
        SetActive(hudItem, true);
        if (_dangerWasOn) LevelSounds.EnableDanger(World);
        CancelInvoke(nameof(MuteAllSounds));
        UnmuteAllSounds();
        GameObject.SetActive(false);
    }

    public void OnRetryPressed()
    {
        UnmuteAllSounds();
        Constants.retryLevel = LevelSpawner.currentLevel;
        World.Scenes.LoadScene(Constants.Scenes.gamePlay);
        GameObject.SetActive(false);
    }

    public void OnHomePressed()
    {
        Time.TimeScale = 1f;
        HUD? hud = World.FindObjectOfType<HUD>();
        int instruction = hud != null && hud.hintmanager != null ? hud.hintmanager.instructionIndex : -1;
        Constants.LogEvent("UserLeft:Level" + Constants.levelNumber + ":Instruction:" + instruction);
        SetActive(waitBG, true);
        UnmuteAllSounds();
        Invoke(nameof(GoHome), HomeDelay);
    }

    public void MuteAllSounds() => LevelSounds.Mute(cachedAudioSources, true);

    public void UnmuteAllSounds() => LevelSounds.Mute(cachedAudioSources, false);

    public void GoHome() => World.Scenes.LoadScene(Constants.Scenes.menu);

    private static void SetActive(GameObject? o, bool active)
    {
        if (o != null) o.SetActive(active);
    }
}
