/*
 * Supplies the tag strings that lookups by tag pass to the world, as LevelSpawner does with hud
 * and hint to reach the HUD and the hint manager; being compile-time constants, they hold no state
 * and need no set-up.
 */
namespace Game.Core;

public static partial class Constants
{
    /// <summary>Object tag names by which components find each other.</summary>
    public static class Tags
    {
        public const string player = "Player";
        public const string disableSight = "DisableSight";
        public const string enemy = "Enemy";
        public const string poolHandler = "PoolHandler";
        public const string hud = "HUD";
        public const string inventory = "Inventory";
        public const string wayPoint = "WayPoint";
        public const string cineCam = "CineCam";
        public const string collectable = "Collectable";
        public const string door = "Door";
        public const string hideCollider = "HideCollider";
        public const string playerCam = "PlayerCam";
        public const string destructable = "Destructable";
        public const string manager = "Manager";
        public const string hint = "Hint";
        public const string npc = "NPC";
        public const string odalie = "Odalie";
        /// <summary>
        /// Holds the same text as manager, so a lookup through either name searches for the same
        /// tag; changing one alone would split them.
        /// </summary>
        public const string manager2 = "Manager";
        public const string fruit = "Fruit";
        public const string mainDoor = "MainDoor";
        public const string garrageDoor = "GarrageDoor";
        public const string mainGarrageDoor = "MainGarrageDoor";
        public const string chandler = "Chandler";
        public const string trap = "Trap";
    }
}
