using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>Level 9: the last victim's picture in the basement.</summary>
public static class Level09
{
    public static Template Create() => LevelTemplate.Create(9, HouseSpots.Porch, HouseSpots.Hall, [HouseSpots.HallWest, HouseSpots.HallEast]);
}
