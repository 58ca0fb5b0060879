using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 11: the enchanted dining room and the summoning charm.</summary>
public static class Level11
{
    public static Template Create() => LevelTemplate.Create(11, HouseSpots.Porch, HouseSpots.Kitchen, [HouseSpots.KitchenDoor, HouseSpots.HallWest]);
}
