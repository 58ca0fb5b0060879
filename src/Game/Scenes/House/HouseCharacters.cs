using Engine.Objects;
using Game.Scenes.Characters;

namespace Game.Scenes.House;

/// <summary>What the house holds for its characters: door volumes, room views, and the household outside.</summary>
public static class HouseCharacters
{
    /// <summary>Wires <paramref name="house"/> for the characters of <paramref name="scene"/> and returns it.</summary>
    public static House Attach(Scene scene, House house)
    {
        CharacterDoors.Attach(house);
        RoomCameras.Build(house);
        return Household.Build(scene, house);
    }
}
