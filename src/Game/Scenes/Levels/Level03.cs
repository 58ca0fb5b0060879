using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 3: the master key, somewhere inside the house.</summary>
public static class Level03
{
    public static Template Create() => LevelTemplate.Create(3, HouseSpots.Porch, HouseSpots.Hall, [HouseSpots.HallWest, HouseSpots.KitchenDoor, HouseSpots.HallEast]);
}
