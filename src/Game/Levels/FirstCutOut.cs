using Engine.Audio;
using Engine.Objects;
using Game.Interface;

namespace Game.Levels;

/// <summary>A cut scene whose animation takes the interface away at its start and gives it back at its end.</summary>
public class FirstCutOut : Component
{
    public const float SoundSeconds = 1f;

    public AudioSource? truckSound;

    /// <summary>Called by the cut scene's animation as it starts.</summary>
    public void DisableAllUI()
    {
        ShowUi(false);
        Invoke(nameof(PlayCutOutSound), SoundSeconds);
    }

    /// <summary>Called by the cut scene's animation as it ends.</summary>
    public void EnableAllUI()
    {
        ShowUi(true);
        GameObject.SetActive(false);
    }

    public void PlayCutOutSound() => truckSound?.Play();

    private void ShowUi(bool on)
    {
        CutSceneUi.ShowJoystick(World, on);
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud == null) return;
        CutSceneUi.Show(hud.ShowObjectivebtn, on);
        CutSceneUi.Show(hud.HUDITems, on);
        CutSceneUi.Show(hud.Hintbar, on);
    }
}
