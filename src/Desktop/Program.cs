using Engine.Hosting;
using Game.Core;

// Until the window host lands this runs the engine headless on an empty scene.
int frames = 60;
for (int i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--frames" && int.TryParse(args[i + 1], out int n)) frames = n;
}
var world = new World(new WorldOptions { ApplicationIdentifier = GameInfo.ApplicationIdentifier });
world.Scenes.Register("Empty", _ => { });
world.Scenes.LoadScene("Empty");
for (int i = 0; i < frames; i++) world.Step(1f / 60f);
Console.WriteLine($"ran {frames} frames");
