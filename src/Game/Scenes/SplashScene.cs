using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;

namespace Game.Scenes;

/// <summary>The first scene: the splash that moves on to the menu, the advertising and push start-up, the game manager, the frame-rate setting and counter, the sound manager.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        GameObject splash = scene.CreateObject("Splash");
        splash.AddComponent<Splash>();
        splash.AddComponent<TargetFrameRate>();
        splash.AddComponent<InitAds>();
        scene.CreateObject("GameManager").AddComponent<GameManager>();
        SoundManagerObject.Build(scene);

        GameObject canvas = Widgets.Canvas(scene, "SplashCanvas");
        Widgets.Backdrop(canvas, Color.Black);
        Widgets.Label(canvas, "Title", "Prank House", 96, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(1000f, 140f)).Bold = true;
        Widgets.Label(canvas, "Tagline", "Sneak in. Set it up. Don't get caught.", 32, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(1000f, 60f));
        Text counter = Widgets.Label(canvas, "FPS", "", 18, new Vector2(0f, 0f), new Vector2(10f, 10f), new Vector2(200f, 30f), TextAnchor.LowerLeft);
        counter.GameObject.AddComponent<FPS>();
    }
}
