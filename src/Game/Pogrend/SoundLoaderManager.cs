/*
 * Plays sound through one music source and one effects source, each added on first use to the host
 * object given to InitializeSoundManager, which therefore has to run before AddMusic or
 * AddFxSound. Fades, track changes and volume changes are requested through flags that Update acts
 * on: fade-outs first, then the fade-in, then the start of a queued track, then a waiting volume.
 * Both Add methods give up when LoadAudioClip returns null.
 */
using Engine.Audio;
using Engine.Objects;
using Game.Assets.Minigame;

namespace Pogrend;

/// <summary>
/// One music track with fades and any number of one-shot effects, loaded by name from "Sounds",
/// at the saved volumes. A per-frame state machine runs the fades; a volume change waits until no
/// fade runs. Effects asked for before this component has started are dropped.
/// </summary>
public sealed class SoundLoaderManager : Component
{
    public GameObject? soundHost;
    /// <summary>
    /// The clip last requested. While an old track fades out this already holds its successor; the
    /// source keeps the old clip until PlayMusic.
    /// </summary>
    public AudioClip? musicClip;
    public AudioSource? musicSource, fxSource;
    public float fxVolume, musicVolume;
    public float fadeInTime, fadeOutTime;
    public bool fadingOutMusic, fadeIn, fadeOutDone, nextMusicPending, paused, fadingOutFx;
    public bool fxAllowed;
    public bool volumesChanged;

    protected override void Start()
    {
        fadeInTime = 0.5f;
        fadeOutTime = 0.5f;
        fxAllowed = true;
    }

    /// <summary>
    /// Stores the volumes as given, without the clamping of the setters, so pass values from 0 to
    /// 1.
    /// </summary>
    public void InitializeSoundManager(GameObject host, float effectsVolume, float musicVolumeValue)
    {
        soundHost = host;
        fxVolume = effectsVolume;
        musicVolume = musicVolumeValue;
        volumesChanged = true;
    }

    public void AddMusic(string soundName, bool fadeInMusic, bool loop)
    {
        musicClip = LoadAudioClip(soundName, "Sounds");
        if (musicClip is null)
        {
            World.Log.Error(soundName + " Could not be loaded");
            return;
        }
        musicSource ??= soundHost!.AddComponent<AudioSource>();
        if (!paused) musicSource.Volume = musicVolume;
        if (!musicSource.IsPlaying)
        {
            if (fadeInMusic)
            {
                musicSource.Volume = 0f;
                fadeIn = true;
            }
            PlayMusic(loop);
            return;
        }
        // The old track fades out; the new one fades in when that is done.
        fadingOutMusic = true;
        // A fade-out with nothing queued leaves this flag true; if it stayed so, the next Update
        // would start the new track at once and cut the old one off.
        fadeOutDone = false;
        nextMusicPending = true;
    }

    public void AddFxSound(string soundName, bool loop)
    {
        AudioClip? clip = LoadAudioClip(soundName, "Sounds");
        if (clip is null)
        {
            World.Log.Error(soundName + " Could not be loaded");
            return;
        }
        // Checked after the load, so a missing sound is logged even while effects are blocked.
        if (!fxAllowed) return;
        fxSource ??= soundHost!.AddComponent<AudioSource>();
        if (!paused) fxSource.Volume = fxVolume;
        if (!loop)
        {
            fxSource.PlayOneShot(clip);
            return;
        }
        fxSource.Clip = clip;
        fxSource.Loop = true;
        fxSource.Play();
    }

    /// <summary>
    /// Only stores the value, clamped so that 1.5 becomes 1; Update passes it to the source.
    /// </summary>
    public void SetFXVoulme(float volume)
    {
        fxVolume = Math.Clamp(volume, 0f, 1f);
        volumesChanged = true;
    }

    public void SetMusicVoulme(float volume)
    {
        musicVolume = Math.Clamp(volume, 0f, 1f);
        volumesChanged = true;
    }

    public float GetFxVolume() => fxVolume;

    public float GetMusicVolume() => musicVolume;

    protected override void Update()
    {
        if (fadingOutMusic) FadeOut(musicSource, fadeOutTime);
        if (fadingOutFx) FadeOut(fxSource, fadeOutTime);
        if (fadeIn) FadeIn(musicSource!, fadeInTime);
        // Placed after FadeOut so the queued track starts in the frame the old one stops, at
        // volume 0; FadeIn raises it from the next frame.
        if (fadeOutDone && nextMusicPending)
        {
            nextMusicPending = false;
            fadeOutDone = false;
            fadeIn = true;
            PlayMusic(true);
        }
        // Writing a volume during a fade would make it jump, and during a pause would undo the
        // silence, so the change stays flagged until then.
        if (!fadeIn && !fadingOutMusic && !paused && !fadingOutFx && volumesChanged)
        {
            if (fxSource is not null) fxSource.Volume = fxVolume;
            if (musicSource is not null) musicSource.Volume = musicVolume;
            volumesChanged = false;
        }
    }

    public void StopSoundsWithFade()
    {
        fxAllowed = false;
        // The flag is raised only for an existing source: FadeOut returns early on null without
        // clearing it, which would hold back volume changes.
        if (musicSource is not null) fadingOutMusic = true;
        if (fxSource is not null) fadingOutFx = true;
    }

    public void FadeOutMusic() => fadingOutMusic = true;

    public void StopMusic() => musicSource?.Stop();

    public void StopFxSounds() => fxSource?.Stop();

    public void PauseAllSounds()
    {
        paused = true;
        Silence(musicSource);
        Silence(fxSource);
    }

    public void ResumeAllSounds()
    {
        if (!paused) return;
        paused = false;
        musicSource?.Play();
        if (fxSource is null) return;
        fxSource.Volume = fxVolume;
        fxSource.Play();
    }

    public void StopAllSounds()
    {
        try
        {
            if (musicSource is not null)
            {
                musicSource.Volume = 0f;
                if (musicSource.IsPlaying)
                {
                    musicSource.Stop();
                    musicSource.Clip = null;
                }
            }
            if (fxSource is not null)
            {
                fxSource.Volume = 0f;
                if (fxSource.IsPlaying) fxSource.Stop();
            }
        }
        catch (Exception ex)
        {
            World.Log.Warning("Stopping the sounds failed: " + ex.Message);
        }
    }

    /// <summary>The clip at "folder/name" (or "name" without a folder), or null when there is none.</summary>
    public AudioClip? LoadAudioClip(string soundName, string folder)
    {
        string path = string.IsNullOrEmpty(folder) ? soundName : folder + "/" + soundName;
        // A failed load becomes an error line and null, so a missing sound does not throw into the
        // game.
        try
        {
            return MiniGameSounds.Load(path);
        }
        catch (Exception)
        {
            World.Log.Error(string.IsNullOrEmpty(folder) ? "Error loading " + soundName : "Error loading sound " + soundName + " in folder " + folder);
            return null;
        }
    }

    private static void Silence(AudioSource? source)
    {
        if (source is null) return;
        source.Volume = 0f;
        if (source.IsPlaying) source.Pause();
    }

    private void PlayMusic(bool loop)
    {
        musicSource!.Clip = musicClip;
        musicSource.Loop = loop;
        musicSource.PlayOnAwake = true;
        musicSource.Play();
    }

    private void FadeIn(AudioSource source, float time)
    {
        float goal = ReferenceEquals(source, musicSource) ? musicVolume : fxVolume;
        // With a time of 0.5 s the volume climbs by 2 per second, so a goal of 0.5 is reached from
        // silence in about 0.25 s. A pause ends the fade.
        if (!paused && goal > source.Volume) source.Volume += Time.DeltaTime / time;
        else fadeIn = false;
    }

    private void FadeOut(AudioSource? source, float time)
    {
        if (source is null) return;
        // At 0.1 or below the fade counts as finished, and the source is silenced, stopped and
        // emptied.
        if (source.Volume > 0.1f)
        {
            World.Log.Info(source.Volume.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // When delta time is 0, as in a stopped game, 0.02 s stands in: 0.02 / 0.5 = 0.04 per
            // frame, so the fade still ends.
            float step = Time.DeltaTime > 0f ? Time.DeltaTime / time : 0.02f / time;
            source.Volume -= step;
            return;
        }
        // Lifts the block set by StopSoundsWithFade, whichever source finishes first.
        fxAllowed = true;
        source.Volume = 0f;
        fadeOutDone = true;
        source.Stop();
        source.Clip = null;
        if (ReferenceEquals(source, musicSource)) fadingOutMusic = false;
        else fadingOutFx = false;
    }
}
