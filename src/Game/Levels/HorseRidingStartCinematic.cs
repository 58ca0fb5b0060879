/*
 * Runs on delayed calls set when the object is switched on: one moves the focus point to the
 * father, the other moves it back and schedules the son's line and the ending. The ending shows
 * the HUD panels and switches this object off.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Game.Interface;

namespace Game.Levels;

/// <summary>The ride that opens a level: the camera's focus swings to the father and back, then the son speaks and the scene ends.</summary>
public class HorseRidingStartCinematic : Cinematic
{
    public const float EndAfterResetSeconds = 4f;

    public AudioSource? sonDialogue;
    public float lookToDadTime;
    public float lookToDadTimeDelay;
    public float resetPosTime;
    public float resetPosTimeDelay;
    public GameObject? camFocusPoint;
    public GameObject? camLookDad;
    public Vector3 camStartPosition;

    protected override void OnEnable()
    {
        // Saved before either move starts, since the return move needs the original position.
        if (camFocusPoint != null) camStartPosition = camFocusPoint.Transform.Position;
        // Both delays count from here, so a swing with delay 2 and duration 3 is complete only if
        // the return's delay is at least 5.
        Invoke(nameof(LookAtDad), lookToDadTimeDelay);
        Invoke(nameof(ResetCinematicCamera), resetPosTimeDelay);
    }

    public void LookAtDad()
    {
        if (camFocusPoint != null && camLookDad != null)
            World.Tweens.Move(camFocusPoint.Transform, camLookDad.Transform.Position, lookToDadTime);
    }

    public void ResetCinematicCamera()
    {
        if (camFocusPoint != null) World.Tweens.Move(camFocusPoint.Transform, camStartPosition, resetPosTime);
        Invoke(nameof(PlaySonDialogue), 0f);
        // Counted from the return's start: a resetPosTime of 2 ends the scene 6 seconds later.
        Invoke(nameof(EndHorseCinematic), resetPosTime + EndAfterResetSeconds);
    }

    public void PlaySonDialogue() => sonDialogue?.Play();

    public void EndHorseCinematic()
    {
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null) CutSceneUi.ShowHudPanels(hud, true);
        GameObject.SetActive(false);
    }
}
