using Engine.Objects;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// The cut scene that opens a level whose data asks for one: every villain is held back while it
/// plays, the mother appears after half a second, and after <see cref="time"/> seconds the villain is
/// placed and released and the cut scene removes itself.
/// </summary>
public class StartCinematicTime : Component
{
    public const float ShowMomSeconds = 0.5f;

    public float time = 5f;
    public GameObject[] enemies = [];
    public GameObject? mom;

    protected override void Start()
    {
        enemies = World.FindGameObjectsWithTag(Constants.Tags.enemy).ToArray();
        foreach (GameObject enemy in enemies) enemy.SetActive(false);
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null)
        {
            CutSceneUi.Show(hud.HUDITems, false);
            CutSceneUi.Show(hud.ShowObjectivebtn, false);
        }
        Invoke(nameof(ShowCinematicObject), ShowMomSeconds);
        Invoke(nameof(EndCinematic), time);
    }

    public void ShowCinematicObject() => CutSceneUi.Show(mom, true);

    public void EndCinematic()
    {
        World.FindObjectOfType<LevelSpawner>()?.EnableScaryChild();
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null)
        {
            hud.EnableHint();
            hud.EnablePauseBtn();
        }
        Destroy(GameObject);
    }
}
