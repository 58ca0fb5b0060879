using Engine.Objects;

namespace Game.Interaction;

/// <summary>A projectile's damage to the breakables it hits.</summary>
public class BulletsDamage : Component
{
    public int Damage;
}
