using Engine.Objects;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// Base of the cut scenes that play when their object appears: the interface is hidden at the start
/// and the cut-scene camera comes on a moment later; switching the object off gives the interface
/// back only when <see cref="shouldEnableUI"/> is set.
/// </summary>
public class Cinematic : Component
{
    public bool shouldEnableUI;
    public float camEnabletime = 1f;
    public GameObject? cam;

    protected override void Start()
    {
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null) CutSceneUi.ShowHudPanels(hud, false);
        CutSceneUi.ShowJoystick(World, false);
        Invoke(nameof(ShowCamera), camEnabletime);
    }

    public void ShowCamera() => CutSceneUi.Show(cam, true);

    protected override void OnDisable()
    {
        if (!shouldEnableUI) return;
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null)
        {
            CutSceneUi.ShowHudPanels(hud, true);
            hud.EnablePauseBtn();
        }
        CutSceneUi.ShowJoystick(World, true);
    }
}
