using Engine.Objects;
using Game.Interface;

namespace Game.Levels;

/// <summary>While this shows, the player's view and the objective button and item row are away, for <see cref="disableTime"/> seconds.</summary>
public class DisableAfterTime : Component
{
    public float disableTime = 1f;

    protected override void OnEnable()
    {
        ShowView(false);
        Invoke(nameof(RestoreViewAfterDelay), disableTime);
    }

    public void RestoreViewAfterDelay()
    {
        ShowView(true);
        GameObject.SetActive(false);
    }

    private void ShowView(bool on)
    {
        CutSceneUi.Show(CutSceneUi.PlayerCameraRig(World), on);
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud == null) return;
        CutSceneUi.Show(hud.ShowObjectivebtn, on);
        CutSceneUi.Show(hud.HUDITems, on);
    }
}
