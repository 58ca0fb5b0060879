using Engine.Objects;
using Engine.Runtime;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>Reaches the level's HUD the way every ending of level content does: the object tagged "HUD".</summary>
public static class LevelHud
{
    /// <summary>The HUD on the object tagged "HUD", or none with a warning naming <paramref name="asker"/>.</summary>
    public static HUD? Find(World world, Component asker)
    {
        HUD? hud = world.FindWithTag(Constants.Tags.hud)?.GetComponent<HUD>();
        if (hud == null) world.Log.Warning($"{asker}: no HUD on an object tagged \"{Constants.Tags.hud}\"; the level cannot end here.");
        return hud;
    }

    /// <summary>Declares the win on the "HUD"-tagged object looked up now.</summary>
    public static void Win(World world, Component asker) => Find(world, asker)?.ShowLevelWin();
}
