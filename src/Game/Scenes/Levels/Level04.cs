using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 4: the distractor in the garage.</summary>
public static class Level04
{
    public static Template Create() => LevelTemplate.Create(4, HouseSpots.FrontGate, HouseSpots.Hall, [HouseSpots.HallEast, HouseSpots.KitchenDoor]);
}
