using Engine.Doubles;
using Engine.Platform;
using Engine.Storage;
using Pogrend;

// A child process for the storage tests, which need a second process (or one killed mid-write):
//   PrefsWriter FILE           writes the game's preferences (FILE is a preferences.json) in a
//                              tight loop until killed; prints "ready" once the first round is on disk.
//   PrefsWriter --game FOLDER  runs like a copy of the game on FOLDER: takes the data folder, then
//                              keeps raising the mini-game's high score and a preference until
//                              killed; prints "owner" or "guest", then "ready".
//   PrefsWriter --open FILE    opens the preferences at FILE, sets one key, waits for the disk and
//                              prints what it saw, for the unreadable-file cases that must run
//                              without the test's own rights.
switch (args)
{
    case [string file] when !file.StartsWith("--", StringComparison.Ordinal):
        return Storm(file);
    case ["--game", string folder]:
        return Game(folder);
    case ["--open", string file]:
        return OpenOnce(file);
    default:
        Console.Error.WriteLine("usage: PrefsWriter FILE | --game FOLDER | --open FILE");
        return 2;
}

static int Storm(string file)
{
    // Opened as the game opens its own store, so the background writer is the one being killed.
    var application = new Application("com.prankhouse.tests", Path.GetDirectoryName(Path.GetFullPath(file))!);
    if (Path.GetFileName(file) != Preferences.FileName) throw new ArgumentException("the storm writes " + Preferences.FileName);
    Preferences prefs = Preferences.OpenDataFolder(application, new Log());
    for (int round = 0; ; round++)
    {
        for (int key = 0; key < 20; key++)
        {
            prefs.SetInt("k" + key, round);
            prefs.SetString("s" + key, "round " + round);
        }
        if (round != 0) continue;
        prefs.Flush();
        Console.Out.WriteLine("ready");
    }
}

static int Game(string folder)
{
    var log = new Log(new ConsoleLogSink());
    var application = new Application("com.prankhouse.tests", folder);
    Preferences prefs = Preferences.OpenDataFolder(application, log);
    Console.Out.WriteLine(prefs.HoldsDataFolder ? "owner" : "guest");
    var status = new GameStatusManager(folder, log);
    status.LoadValues();
    for (int score = 1; ; score++)
    {
        status.SubmitScore(score);
        prefs.SetInt("score", score);
        if (score != 1) continue;
        // Both files are on disk before the test starts reading them.
        FileWriter.Shared.Flush();
        Console.Out.WriteLine("ready");
    }
}

static int OpenOnce(string file)
{
    var capture = new CaptureLogSink();
    var prefs = Preferences.Open(file, new Log(capture));
    int before = prefs.GetInt("a", -1);
    prefs.SetInt("a", 2);
    prefs.Flush();
    Console.Out.WriteLine($"warnings={capture.Messages(LogLevel.Warning).Count()} before={before} after={prefs.GetInt("a", -1)} inmemory={prefs.IsInMemoryOnly}");
    return 0;
}
