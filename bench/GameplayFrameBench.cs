using System.Numerics;
using Engine.Platform;
using Engine.Runtime;
using Game.Core;
using Game.Npc;
using Game.Scenes;

namespace Bench;

/// <summary>
/// The gameplay scene at level 3 stepped without a window for a minute of play: the villain walks
/// his route through the corridor, the bedroom, the key room and the kitchen, and the player stands
/// hidden in the hall by the corridor, inside his sight sphere for much of the route, so the sight
/// and suspicion rays run every 0.4 s against the house's walls without ending in a chase. The
/// encounter is pushed out of the minute, so he never leaves his route. The same scene without the villain is measured
/// beside it, to show what he costs.
/// </summary>
internal static class GameplayFrameBench
{
    private const float Dt = 1f / 60f;

    public static void Run()
    {
        (double median, double bytes, string what) = Measured(villain: true);
        (double alone, double aloneBytes, _) = Measured(villain: false);
        Console.WriteLine($"gameplay frame: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame ({what}); " +
                          $"the same scene without the villain: {alone:F1} us, {aloneBytes:F1} bytes");
    }

    private static (double Median, double Bytes, string What) Measured(bool villain)
    {
        string folder = Path.Combine(Path.GetTempPath(), "prankhouse-bench-" + Guid.NewGuid().ToString("N"));
        var world = new World(new WorldOptions { DataFolder = folder, InMemoryPreferences = true, Log = new Log() });
        SceneRegistry.RegisterAll(world);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(3);
        world.Scenes.LoadScene(Constants.Scenes.gamePlay);
        world.Step(Dt);
        WayPointMovement mover = world.FindObjectOfType<WayPointMovement>()!;
        LineOfSight sight = world.FindObjectOfType<LineOfSight>()!;
        mover.SetEnemyEncounterTime(100000);
        if (!villain) mover.GameObject.SetActive(false);
        world.FindWithTag(Constants.Tags.player)!.Transform.Position = new Vector3(-3f, 0f, 2f);
        AlertComponent.hidePlayer = true;
        int seenFrames = 0, frames = 0, arrivals = 0;
        mover.OnWayPointReached += () => arrivals++;
        void Step()
        {
            world.Step(Dt);
            frames++;
            if (sight._target != null) seenFrames++;
        }

        (double median, double bytes) = Measure.Run(Step, warmup: 600, samples: 3600);
        string what = $"{world.ObjectCount} objects; {arrivals} arrivals at his points in {frames * Dt:F0} s, the player inside his sight sphere " +
                      $"{seenFrames * 100 / Math.Max(1, frames)}% of the frames, alert: {mover.neighbourController!.isAlert}";
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        return (median, bytes, what);
    }
}
