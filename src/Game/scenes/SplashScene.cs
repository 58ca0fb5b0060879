using Engine.Objects;
using Game.Core;

namespace Game.Scenes;

/// <summary>The first scene: the splash that moves on to the menu, the game manager and the frame-rate setting.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        GameObject splash = scene.CreateObject("Splash");
        splash.AddComponent<Splash>();
        splash.AddComponent<TargetFrameRate>();
        scene.CreateObject("GameManager").AddComponent<GameManager>();
    }
}
