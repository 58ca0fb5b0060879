using Bench;

// A plain harness: each benchmark warms up, measures, and prints its figures on one line.
string which = args.Length > 0 ? args[0] : "all";
if (which is "all" or "core") CoreFrameBench.Run();
if (which is "all" or "animation") AnimationTweenBench.Run();
if (which is "all" or "interface") InterfaceFrameBench.Run();
if (which is "all" or "minigame") MiniGameBench.Run();
if (which is "all" or "physics") PhysicsBench.Run();
if (which is "all" or "map") MapWidgetsBench.Run();
if (which is "all" or "preferences") PreferencesWriteBench.Run();
if (which is "all" or "gameplay") GameplayFrameBench.Run();
