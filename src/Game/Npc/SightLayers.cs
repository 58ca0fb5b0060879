using Engine.Physics;

namespace Game.Npc;

/// <summary>
/// The physics layers the two sight rays test: the house's walls block, the player's body on
/// "Player" and the villain's on "Enemy" are what is looked for. Each is named on first use at
/// its preferred number unless some layer already has the name.
/// </summary>
public static class SightLayers
{
    public const string House = "House";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    /// <summary>The villain's sight sphere: it meets only the player's body.</summary>
    public const string Sight = "Sight";
    /// <summary>The player's suspicion sphere: it meets only the villain's body.</summary>
    public const string Suspicion = "Suspicion";

    /// <summary>The numbers the names take when no layer has them yet ("House" as the house builder names it).</summary>
    public const int PreferredHouse = 8;
    public const int PreferredPlayer = 9;
    public const int PreferredEnemy = 12;
    public const int PreferredSight = 13;
    public const int PreferredSuspicion = 14;

    public static int HouseLayer => Ensure(House, PreferredHouse);

    public static int PlayerLayer => Ensure(Player, PreferredPlayer);

    public static int EnemyLayer => Ensure(Enemy, PreferredEnemy);

    public static int SightLayer => Ensure(Sight, PreferredSight);

    public static int SuspicionLayer => Ensure(Suspicion, PreferredSuspicion);

    /// <summary>
    /// Lets the two sight spheres meet only the body each looks for. Ten metres of sphere overlap
    /// much of the house; without this every wall and volume in it would be a trigger pair to
    /// track each fixed step, only for the tag filters to throw it away.
    /// </summary>
    public static void ConfineSpheres(PhysicsWorld physics)
    {
        int sight = SightLayer, suspicion = SuspicionLayer, player = PlayerLayer, enemy = EnemyLayer;
        for (int layer = 0; layer < 32; layer++)
        {
            physics.IgnoreLayerCollision(sight, layer, layer != player);
            physics.IgnoreLayerCollision(suspicion, layer, layer != enemy);
        }
    }

    /// <summary>What the villain's sight ray tests: walls and the player.</summary>
    public static int PlayerSightMask => (1 << HouseLayer) | (1 << PlayerLayer);

    /// <summary>What the player's suspicion ray tests: walls and the villain.</summary>
    public static int EnemySightMask => (1 << HouseLayer) | (1 << EnemyLayer);

    private static int Ensure(string name, int preferred)
    {
        int layer = LayerMask.NameToLayer(name);
        if (layer >= 0) return layer;
        LayerMask.SetLayerName(preferred, name);
        return preferred;
    }
}
