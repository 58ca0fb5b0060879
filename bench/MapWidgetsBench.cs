using Engine.Platform;
using Engine.Runtime;
using Game.Interface;
using Game.Scenes;

namespace Bench;

/// <summary>
/// The level's instruments in the real gameplay scene at level 3: the radar's immediate pass over
/// the house's tagged objects, one danger measurement (a path query from the villain to the
/// player), and whole frames with both running.
/// </summary>
internal static class MapWidgetsBench
{
    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "prankhouse-bench-" + Guid.NewGuid().ToString("N"));
        var world = new World(new WorldOptions { DataFolder = folder, InMemoryPreferences = true, Log = new Log() });
        SceneRegistry.RegisterAll(world);
        SceneRegistry.PlayLevelNext(3);
        world.Scenes.LoadScene(Game.Core.Constants.Scenes.gamePlay);
        world.Step(1f / 60f);
        // The radar goes with the HUD's items: the briefing is closed, and the villain keeps to his
        // route and never catches the player, whose fail screen would hide them.
        world.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        world.FindObjectOfType<Game.Npc.WayPointMovement>()!.SetEnemyEncounterTime(100000);
        Game.Npc.AlertComponent.hidePlayer = true;
        (double frame, double frameBytes) = Measure.Run(() => world.Step(1f / 60f), warmup: 600, samples: 3000);
        if (!world.FindObjectOfType<Radar>(includeInactive: true)!.GameObject.ActiveInHierarchy) Console.WriteLine("map widgets: the radar is hidden; its pass measures nothing.");
        (double radar, double radarBytes) = Measure.Run(world.Interface.RunImmediatePass, warmup: 200, samples: 5000);
        WitchIndicatorManager needle = world.FindObjectOfType<WitchIndicatorManager>(includeInactive: true)!;
        (double measure, double measureBytes) = Measure.Run(needle.Measure, warmup: 50, samples: 500);
        Console.WriteLine($"map widgets: frame {frame:F1} us median, {frameBytes:F1} bytes per frame; radar pass {radar:F2} us, {radarBytes:F1} bytes " +
                          $"({world.Interface.Gui.Commands.Count} draws); danger measurement {measure:F1} us, {measureBytes:F1} bytes (walkable {needle.walkableDistance:F1} m)");
    }
}
