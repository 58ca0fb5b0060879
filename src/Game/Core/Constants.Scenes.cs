namespace Game.Core;

public static partial class Constants
{
    /// <summary>Scene names, loaded by name through the engine's scene loader.</summary>
    public static class Scenes
    {
        public const string menu = "Menu";
        public const string gamePlay = "GamePlay";
        /// <summary>A third gameplay scene's name; nothing loads it.</summary>
        public const string vantrelGamePlay = "VantrelGamePlay";
    }
}
