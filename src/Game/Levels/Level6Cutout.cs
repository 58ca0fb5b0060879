using Engine.Objects;

namespace Game.Levels;

/// <summary>A two-part cut-out: after <see cref="cutOutTime"/> seconds the second part replaces the first and the hint comes back.</summary>
public class Level6Cutout : Component
{
    public GameObject? part1;
    public GameObject? part2;
    public GameObject? canvas;
    public float cutOutTime = 2f;

    protected override void Start() => Invoke(nameof(EndCutout), cutOutTime);

    public void EndCutout()
    {
        CutSceneUi.Show(part1, false);
        CutSceneUi.Show(part2, true);
        CutSceneUi.Show(canvas, false);
        World.FindObjectOfType<Game.Interface.HUD>()?.EnableHint();
    }
}
