using System.Numerics;
using Engine.Interface;
using Engine.Platform;
using Engine.Runtime;
using Game.Scenes;
using Pogrend;

namespace Bench;

/// <summary>
/// The jump mini-game's scene stepped without a window during a run: the chicken jumps at full
/// power whenever it has landed (untouchable, so the run goes on), the camera climbs, the scenery
/// recycles, obstacles are placed and the roller follows.
/// </summary>
internal static class MiniGameBench
{
    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pogrend-bench-" + Guid.NewGuid().ToString("N"));
        var world = new World(new WorldOptions { DataFolder = folder, InMemoryPreferences = true, Log = new Log() });
        world.Screen.SetSize(540, 960);
        MiniGameScene.Register(world);
        world.Scenes.LoadScene(MiniGameScene.Name);
        const float dt = 1f / 60f;
        world.Step(dt);
        TitleScreenPopup title = world.FindObjectOfType<TitleScreenPopup>(includeInactive: true)!;
        while (!title.buttonsEnabled) world.Step(dt);
        Tap(world, Centre(world, "PlayButton"), dt);
        LevelManager level = LevelManager.Instance!;
        while (!level.cameraFollow || !world.FindObjectOfType<InGameInterface>(includeInactive: true)!.buttonsEnabled) world.Step(dt);

        Vector2 jumpAt = Centre(world, "GameplayButton");
        int frame = 0;
        void Step()
        {
            // Hold for a second (a full charge), release, and let the landing give the button back.
            int phase = frame++ % 90;
            if (phase == 0) world.Input.ReportTouchDown(0, jumpAt);
            else if (phase == 61) world.Input.ReportTouchUp(0);
            level.player.EnablePlayerCollider(false);
            world.Step(dt);
        }

        (double median, double bytes) = Measure.Run(Step, warmup: 900, samples: 3600);
        Console.WriteLine($"mini-game run: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame " +
                          $"(climbed {level.mainCamera.Transform.Position.Y:F0} m, {world.ObjectCount} objects, run active: {level.runActive})");
        Directory.Delete(folder, recursive: true);
    }

    private static void Tap(World world, Vector2 at, float dt)
    {
        world.Input.ReportTouchDown(0, at);
        world.Step(dt);
        world.Input.ReportTouchUp(0);
        world.Step(dt);
    }

    private static Vector2 Centre(World world, string button)
    {
        foreach (MyButton b in world.FindObjectsOfType<MyButton>())
        {
            if (b.GameObject.Name == button) return b.GetComponent<RectTransform>()!.ScreenRect.Center;
        }
        throw new InvalidOperationException("No button " + button);
    }
}
