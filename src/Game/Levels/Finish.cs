using System.Collections;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Interface;

namespace Game.Levels;

/// <summary>The villain arriving here after the prank was set up (<see cref="reached"/> shown) wins the level ten seconds later.</summary>
public class Finish : Component
{
    public const string VillainName = "Neighbor";
    public const float WinSeconds = 10f;

    public GameObject? reached;
    public GameObject? show;
    public HUD? hud;

    protected override void Start() => hud = LevelHud.Find(World, this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != VillainName || reached == null || !reached.ActiveInHierarchy) return;
        StartCoroutine(WinLater());
    }

    // A routine, so switching this object off before the wait ends calls the win off.
    private IEnumerator WinLater()
    {
        yield return new WaitForSeconds(WinSeconds);
        hud?.ShowLevelWin();
    }
}
