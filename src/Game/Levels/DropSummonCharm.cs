using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;

namespace Game.Levels;

/// <summary>
/// A weapon strikes the villain's charm: he is scared, the charm shows and this volume goes; two
/// seconds later he is sent to <see cref="Redirect_Pos"/>, the weapons vanish and the charm's piece
/// comes loose for the player to take.
/// </summary>
public class DropSummonCharm : Component
{
    public const float ReleaseSeconds = 2f;

    public WayPoint? Redirect_Pos;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(SummonCharm.WeaponTag)) return;
        VillainAnimation.Set(World, this, EnemyState.Scared);
        // Scheduled before this object switches itself off: the release still runs.
        Invoke(nameof(ReleaseSummonCharm), ReleaseSeconds);
        GameObject? charm = CharmChild();
        if (charm != null) charm.SetActive(true);
        GameObject.SetActive(false);
    }

    public void ReleaseSummonCharm()
    {
        WayPointMovement? mover = World.FindWithTag(Constants.Tags.enemy)?.GetComponent<WayPointMovement>();
        if (mover != null && Redirect_Pos != null) mover.RedirectPath(Redirect_Pos);
        else World.Log.Warning($"{this}: no villain's patrol mover or no {nameof(Redirect_Pos)}; he is not sent anywhere.");
        foreach (GameObject weapon in World.FindGameObjectsWithTag(SummonCharm.WeaponTag)) weapon.SetActive(false);
        GameObject? charm = CharmChild();
        if (charm == null || !charm.ActiveSelf || charm.Transform.ChildCount == 0) return;
        GameObject piece = charm.Transform.GetChild(0).GameObject;
        Rigidbody? body = piece.GetComponent<Rigidbody>();
        if (body != null) body.UseGravity = false;
        BoxCollider? box = piece.GetComponent<BoxCollider>();
        if (box != null) box.IsTrigger = true;
    }

    private GameObject? CharmChild()
    {
        GameObject? holder = World.FindWithTag(SummonCharm.SumCharmTag);
        if (holder == null || holder.Transform.ChildCount == 0)
        {
            World.Log.Warning($"{this}: no charm holder (tag \"{SummonCharm.SumCharmTag}\") with a child.");
            return null;
        }
        return holder.Transform.GetChild(0).GameObject;
    }
}
