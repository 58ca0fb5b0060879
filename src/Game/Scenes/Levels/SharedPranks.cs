using Engine.Objects;
using static Game.Scenes.House.PrankSpots;

namespace Game.Scenes.Levels;

/// <summary>
/// Which of the house's pranks each level stages. The house builds every prank once; a level keeps
/// only its own, so a prank meant for one level's task cannot end another level.
/// </summary>
public static class SharedPranks
{
    /// <summary>The prank groups level n (1 to 16) keeps; every other group is switched off.</summary>
    public static string[] For(int level) => level switch
    {
        3 => [BasketOfWaterGroup],
        5 => [CoffinGroup],
        6 => [FreezerLidGroup, HotChilliGroup],
        7 => [SwordGroup],
        9 => [ThroneGroup],
        10 => [MouseTrapGroup],
        11 => [FlyingBatGroup],
        13 => [GluedWeaponsGroup],
        16 => [FireGroup],
        _ => [],
    };

    /// <summary>Switches off the house's prank groups that level n does not stage.</summary>
    public static void Apply(int level, House.House house)
    {
        string[] kept = For(level);
        foreach (GameObject group in Groups(house)) group.SetActive(Array.IndexOf(kept, group.Name) >= 0);
    }
}
