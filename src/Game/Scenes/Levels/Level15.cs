using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 15: the toy cat by the trap door and the summoning charm.</summary>
public static class Level15
{
    public static Template Create() => LevelTemplate.Create(15, HouseSpots.Porch, HouseSpots.Hall, [HouseSpots.HallWest, HouseSpots.KitchenDoor, HouseSpots.HallEast]);
}
