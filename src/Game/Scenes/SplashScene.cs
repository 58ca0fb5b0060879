using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;

namespace Game.Scenes;

/// <summary>The first scene: the splash that moves on to the menu, the advertising and push start-up, the game manager, the frame-rate setting and its silent measurement, the sound manager.</summary>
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
        // The splash measures the frame rate without showing it: a debug counter in the corner of
        // the first thing a player sees is not something a player expects.
        scene.CreateObject("FrameRate").AddComponent<FPPS>();
    }
}
