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
/// in the TV room behind the corridor wall, inside his sight sphere for part of the route, so the
/// sight and suspicion rays run every 0.4 s against the house's walls. The encounter is pushed
/// out of the minute, so he never leaves his route.
/// </summary>
internal static class GameplayFrameBench
{
    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "prankhouse-bench-" + Guid.NewGuid().ToString("N"));
        var world = new World(new WorldOptions { DataFolder = folder, InMemoryPreferences = true, Log = new Log() });
        SceneRegistry.RegisterAll(world);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(3);
        world.Scenes.LoadScene(Constants.Scenes.gamePlay);
        const float dt = 1f / 60f;
        world.Step(dt);
        WayPointMovement mover = world.FindObjectOfType<WayPointMovement>()!;
        mover.SetEnemyEncounterTime(100000);
        world.FindWithTag(Constants.Tags.player)!.Transform.Position = new Vector3(-13f, 0f, 2f);
        int sightings = 0;
        LineOfSight sight = world.FindObjectOfType<LineOfSight>()!;
        void Step()
        {
            world.Step(dt);
            if (sight._target != null) sightings++;
        }

        (double median, double bytes) = Measure.Run(Step, warmup: 600, samples: 3600);
        Console.WriteLine($"gameplay frame: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame " +
                          $"({world.ObjectCount} objects; villain at point {mover.nextLocation}, player in his sight sphere {sightings} of 3600 frames, alert: {mover.neighbourController!.isAlert})");
        Directory.Delete(folder, recursive: true);
    }
}
