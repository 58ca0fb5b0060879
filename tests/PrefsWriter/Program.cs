using Engine.Platform;
using Engine.Storage;

// Writes preferences in a tight loop until killed, so a test can check that a kill at any
// moment leaves a file that parses. Prints "ready" once the first round is on disk.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PrefsWriter <preferences file>");
    return 2;
}
var prefs = Preferences.Open(args[0], new Log());
for (int round = 0; ; round++)
{
    for (int key = 0; key < 20; key++)
    {
        prefs.SetInt("k" + key, round);
        prefs.SetString("s" + key, "round " + round);
    }
    if (round == 0) Console.Out.WriteLine("ready");
}
