using Game.Levels;

namespace Game.Scenes;

/// <summary>The pieces of the shared house that one level goes without.</summary>
public static class LevelSwitchBuilder
{
    public static void Build(House.House house)
    {
        if (house.Props.DoorMat != null) house.Props.DoorMat.AddComponent<DisableDoorMat>();
        if (house.Props.Freezer != null) house.Props.Freezer.AddComponent<DisableFreezer>();
    }
}
