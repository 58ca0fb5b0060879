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
        // The spell book lies in the coffin.
        5 => [CoffinGroup],
        // The food boxes, not the house's freezer or chilli, are the tease of level 6.
        6 => [],
        // The sword is thrown at the possessed body from the gallery's sword spot.
        7 => [SwordGroup],
        // Levels 9, 10 and 12 stage no house prank: a throne or a mouse trap would only call him away from their tasks.
        // The bat swung at the dining room's plates is level 11's own task.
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
