using System.Collections;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>The villain stepping under the chandelier while the cat is there: the chandelier drops and the level is won three seconds later.</summary>
public class Gravity : Component
{
    public const float WinSeconds = 3f;

    public GameObject? cat;
    public GameObject? point;
    public Rigidbody? chandelierBody;
    public HUD? hud;

    protected override void Start()
    {
        chandelierBody = World.FindWithTag(Constants.Tags.chandler)?.GetComponent<Rigidbody>();
        hud = LevelHud.Find(World, this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != Finish.VillainName || cat == null || !cat.ActiveInHierarchy) return;
        StartCoroutine(DropChandelier());
    }

    private IEnumerator DropChandelier()
    {
        if (point != null) point.SetActive(false);
        if (chandelierBody != null) chandelierBody.UseGravity = true;
        yield return new WaitForSeconds(WinSeconds);
        hud?.ShowLevelWin();
    }
}
