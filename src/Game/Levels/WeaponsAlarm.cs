using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>
/// A noisy thing beside the weapons: the player knocking into it wakes the weapons while they are
/// still loose. Once glued they cannot move, and the noise only carries to the villain.
/// </summary>
public class WeaponsAlarm : Component
{
    public ThrowWeaponToPlayer? thrower;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(Constants.Tags.player) || thrower == null) return;
        if (thrower.shouldAttackOnPlayer && !thrower.GameObject.ActiveSelf) thrower.GameObject.SetActive(true);
    }
}
