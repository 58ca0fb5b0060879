using Engine.Audio;
using Engine.Objects;
using Game.Interface;
using Game.Player;

namespace Game.Npc;

/// <summary>
/// The tractor cutscene: the tractor drives in with the control pad and the HUD's buttons put
/// away, the son speaks, and when it is within reach of its destination the father appears, the
/// camera's focus moves to him and back, and 6 s later the controls return, the level's parts
/// come on and the cutscene goes.
/// </summary>
public class TractorWayPointMovement : GenericWayPointMovement
{
    public const float TractorSoundSeconds = 1f;
    public const float DialogueSeconds = 1.5f;
    public const float FocusSeconds = 1f;
    public const float ResetFocusAfterSeconds = 5f;
    public const float ResetFocusSeconds = 3f;
    public const float EndAfterSeconds = 6f;

    public AudioSource? SonDialogue;
    public GameObject? camFocusPoint;
    public GameObject? myDad;
    public GameObject? myDadFocusPoint;
    public GameObject? cameraResetPoint;
    public GameObject? Cinematic;
    public GameObject? LevelParts;
    public AudioSource? tractorSound;

    private PlayerController? _player;
    private HUD? _hud;

    protected override void Start()
    {
        Invoke(nameof(PlayTractorSound), TractorSoundSeconds);
        _player = World.FindObjectOfType<PlayerController>();
        _hud = World.FindObjectOfType<HUD>();
        ShowControls(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Invoke(nameof(PlaySonDialogue), DialogueSeconds);
    }

    public override void PerformAction()
    {
        base.PerformAction();
        if (myDad != null) myDad.SetActive(true);
        MoveFocusTo(myDadFocusPoint, FocusSeconds);
        Invoke(nameof(ResetCameraFocus), ResetFocusAfterSeconds);
        Invoke(nameof(EndTractorCinematic), EndAfterSeconds);
    }

    public void PlayTractorSound()
    {
        if (tractorSound != null) tractorSound.Play();
    }

    public void PlaySonDialogue()
    {
        if (SonDialogue != null) SonDialogue.Play();
    }

    public void ResetCameraFocus() => MoveFocusTo(cameraResetPoint, ResetFocusSeconds);

    public void EndTractorCinematic()
    {
        ShowControls(true);
        if (LevelParts != null) LevelParts.SetActive(true);
        if (Cinematic != null) Cinematic.SetActive(false);
    }

    private void MoveFocusTo(GameObject? point, float seconds)
    {
        if (camFocusPoint != null && point != null) World.Tweens.Move(camFocusPoint.Transform, point.Transform.Position, seconds);
    }

    private void ShowControls(bool on)
    {
        if (_player != null && _player.myCNControl != null) _player.myCNControl.SetActive(on);
        if (_hud == null) return;
        if (_hud.ShowObjectivebtn != null) _hud.ShowObjectivebtn.SetActive(on);
        if (_hud.HUDITems != null) _hud.HUDITems.SetActive(on);
        if (_hud.Hintbar != null) _hud.Hintbar.SetActive(on);
    }
}
