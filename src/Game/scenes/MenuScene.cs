using Engine.Objects;

namespace Game.Scenes;

/// <summary>A provisional main menu: one button per open level, each doing what the menu's level button does.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("LevelButtons").AddComponent<ProvisionalLevelButtons>();
    }
}
