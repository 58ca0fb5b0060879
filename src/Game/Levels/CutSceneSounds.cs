using Engine.Audio;
using Engine.Objects;

namespace Game.Levels;

/// <summary>The working sound of a cut scene, played by its animation.</summary>
public class CinematicSounds : Component
{
    public AudioSource? workingAudio;

    public void WorkingSound() => workingAudio?.Play();
}

/// <summary>The car of the two-part cut-out, played by its animation.</summary>
public class CutOutSoundLevel6 : Component
{
    public AudioSource? carSound;

    public void CarSoundPlay() => carSound?.Play();
}

/// <summary>The cue ball's sounds, played by its animation.</summary>
public class CueBallAnimSound : Component
{
    public AudioSource? cueBallSound;
    public AudioSource? ballCollideSound;
    public AudioSource? ballPotSound;

    public void BallPotSoundPlay() => ballPotSound?.Play();

    public void BallCollideSoundPlay() => ballCollideSound?.Play();

    public void AnimSoundPlay() => cueBallSound?.Play();
}
