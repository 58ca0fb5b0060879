namespace Game.Levels;

/// <summary>The tags by which the summoning charm's scripts find its pieces and the weapons sent against the villain.</summary>
public static class SummonCharm
{
    public const string WeaponTag = "Weapon";
    /// <summary>The holder whose first child is the charm that drops; that child's first child is the piece that comes loose.</summary>
    public const string SumCharmTag = "SumCharm";
    /// <summary>Where the weapons head; its first child comes on when the villain reaches the place.</summary>
    public const string CharmTag = "Charm";
}
