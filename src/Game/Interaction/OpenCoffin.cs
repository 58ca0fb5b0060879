using Engine.Animation;
using Engine.Audio;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>
/// The coffin: the spell book appears and the level's coffin cinematic takes the view from 0.5 s,
/// the lid creaks at 4 s and swings open at 5 s, the mist rises at 5.5 s, the cinematic ends at
/// 8.5 s and the player's view and controls come back at 8.8 s. It wins nothing by itself.
/// </summary>
public class OpenCoffin : ToolPlacerAsDoor
{
    public const string EndParameter = "End";

    public GameObject? Cinematic;
    public GameObject? bookObj;
    public GameObject? coffinParticleEffect;
    public AudioSource? magicSpell;
    public AudioSource? doorOpen;

    public override void OnToolPlaced()
    {
        Invoke(nameof(ActivateObject), mObjectTime);
        UpdateInstruction();
        SetHudItems(false);
        RelatedAndTargetParticles();
        SendLog();
        ResetOrStopEncounter();
        if (objCol != null) objCol.Enabled = false;
        if (magicSpell != null) magicSpell.Play();
        Invoke(nameof(ShowBook), 0.5f);
        Invoke(nameof(PlayDoorOpenSound), 4f);
        Invoke(nameof(OpenCoffinDoors), 5f);
        Invoke(nameof(EndCoffinCinematic), 8.5f);
        Invoke(nameof(RestoreAfterCoffin), 8.8f);
    }

    public void ShowBook()
    {
        if (bookObj != null) bookObj.SetActive(true);
        GameObject? view = CameraFollowObject();
        if (view != null) view.SetActive(false);
    }

    public void PlayDoorOpenSound()
    {
        if (doorOpen != null) doorOpen.Play();
    }

    public void OpenCoffinDoors()
    {
        OpenDoors();
        Invoke(nameof(ShowCoffinParticles), 0.5f);
    }

    public void ShowCoffinParticles()
    {
        if (coffinParticleEffect != null) coffinParticleEffect.SetActive(true);
    }

    public void EndCoffinCinematic()
    {
        Animator? animator = Cinematic != null ? Cinematic.GetComponent<Animator>() : null;
        if (animator != null) animator.SetBool(EndParameter, true);
        else Missing("the cinematic's animator");
    }

    public void RestoreAfterCoffin()
    {
        SetHudItems(true);
        GameObject? view = CameraFollowObject();
        if (view != null) view.SetActive(true);
        if (Cinematic != null && Cinematic.Transform.Parent is { } parent) parent.GameObject.SetActive(false);
    }

    private GameObject? CameraFollowObject() =>
        playerController != null && playerController.myCameraFollowExample != null ? playerController.myCameraFollowExample.GameObject : null;

    private void SetHudItems(bool shown)
    {
        if (hud == null)
        {
            Missing("the HUD");
            return;
        }
        if (hud.ShowObjectivebtn != null) hud.ShowObjectivebtn.SetActive(shown);
        if (hud.HUDITems != null) hud.HUDITems.SetActive(shown);
    }
}
