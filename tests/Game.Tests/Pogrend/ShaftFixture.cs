using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Pogrend;

namespace Game.Tests.Pogrend;

/// <summary>A view camera and a level object with the shaft built, without the rest of the mini-game.</summary>
internal sealed class ShaftFixture : IDisposable
{
    public ShaftFixture(int screenWidth = 540, int screenHeight = 960)
    {
        Host = new HeadlessHost();
        // The window is the view here, so views of other shapes than 9:16 can be built.
        Host.World.Screen.SetSize(screenWidth, screenHeight);
        Host.Load("Shaft", scene =>
        {
            GameObject camera = scene.CreateObject("Main Camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>();
            camera.AddComponent<ScreenView>().letterbox = false;
            scene.CreateObject("Level");
        });
        View = Host.World.Find("Main Camera")!.GetComponent<ScreenView>()!;
        GameObject level = Host.World.Find("Level")!;
        Builder = level.AddComponent<LevelBuilder>();
        Builder.ConstructLevel(View);
        Obstacles = level.AddComponent<LevelObstacles>();
        Obstacles.LoadObstacles(Builder.bottomLeft, Builder.bottomRight, View);
    }

    public HeadlessHost Host { get; }

    public ScreenView View { get; }

    public LevelBuilder Builder { get; }

    public LevelObstacles Obstacles { get; }

    public float CameraY
    {
        get => View.Transform.Position.Y;
        set => View.Transform.Position = new Vector3(0f, value, -10f);
    }

    public void Dispose() => Host.Dispose();
}
