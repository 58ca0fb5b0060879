using Bench;

// A plain harness: each benchmark warms up, measures, and prints its figures on one line. A second
// argument runs the selection that many rounds, for quoting the spread of each figure.
string which = args.Length > 0 ? args[0] : "all";
int rounds = args.Length > 1 && int.TryParse(args[1], out int r) && r > 0 ? r : 1;
for (int round = 1; round <= rounds; round++)
{
    if (rounds > 1) Console.WriteLine($"round {round} of {rounds}");
    // The game keeps singletons in statics; each round's worlds start from none, as the first round's did.
    Engine.Runtime.StaticRegistry.ResetAll();
    if (which is "all" or "core") CoreFrameBench.Run();
    if (which is "all" or "animation") AnimationTweenBench.Run();
    if (which is "all" or "interface") InterfaceFrameBench.Run();
    if (which is "all" or "minigame") MiniGameBench.Run();
    if (which is "all" or "physics") PhysicsBench.Run();
    if (which is "all" or "map") MapWidgetsBench.Run();
    if (which is "all" or "preferences") PreferencesWriteBench.Run();
    if (which is "all" or "gameplay") GameplayFrameBench.Run();
}
