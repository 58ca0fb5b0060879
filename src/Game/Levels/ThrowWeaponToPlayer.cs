using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// Stand-in for the level's weapon thrower until the thrown-objects content is built: only the
/// switch the glue prank turns off.
/// </summary>
public class ThrowWeaponToPlayer : Component
{
    public bool shouldAttackOnPlayer = true;
}
