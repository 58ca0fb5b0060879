/*
 * Turns the command-line arguments into one settings object, or into a reason for refusing them.
 * Parse walks the arguments once, left to right, and fills a private instance; Missing, Pose and
 * Number report a bad value through the shared error. Once error is non-null the instance is
 * dropped and null returned, so a caller never holds half-read options. Options left out keep
 * null, false or 0, and the host code picks the default.
 */
using System.Globalization;
using Game.Core;

namespace Desktop.Hosting;

/// <summary>The command line of the desktop host.</summary>
internal sealed class HostOptions
{
    public const string Usage = """
        usage: PrankHouse [options]
          --scene NAME           open this scene (default: the game's first scene; Demo: the engine demonstration)
          --demo                 the same as --scene Demo
          --level N              the level the game starts at (1 to 16)
          --frames N             run N frames, then exit
          --headless             no window: step the world N frames of 1/60 s (120 by default)
          --screenshot FILE      save the last frame as a PNG
          --screenshot-check     with --screenshot: fail when the picture is blank or of one colour
          --camera X,Y,Z,YAW,PITCH
                                 hold the main camera at this place and heading (degrees; pitch
                                 positive looks down), for screenshots
          --fixed-frames         with a window: step the world 1/60 s a frame whatever the frame took,
                                 so --frames N names the same moment of the game on any machine
          --fps                  print the measured frames per second at exit
          --profile              print the host's time per frame phase and the CPU per frame of the
                                 main thread and the renderer's threads at exit
          --bench-primitives N   draw N primitives at 1280x720 through the host, then through a plain
                                 Raylib loop, and print both frame rates (frames: --frames, 600 by default)
        """;

    /// <summary>
    /// Null when no scene was named; SceneCatalog.Open then picks the default. When --scene and
    /// --demo are both given, the later one wins.
    /// </summary>
    public string? Scene { get; private set; }
    public int? Level { get; private set; }
    /// <summary>
    /// Null means no limit: the window loop then runs until it is closed or the game quits, with
    /// vsync requested.
    /// </summary>
    public int? Frames { get; private set; }
    public bool Headless { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public bool ScreenshotCheck { get; private set; }
    public bool PrintFps { get; private set; }
    public bool FixedFrames { get; private set; }
    public bool Profile { get; private set; }
    public CameraPose? Camera { get; private set; }
    /// <summary>
    /// 0 means the benchmark was not asked for, since Parse accepts only 1 and up.
    /// </summary>
    public int BenchPrimitives { get; private set; }

    /// <summary>The options, or null with the reason in <paramref name="error"/>.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new HostOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            // Advances the loop's own i, so a value is not read again as a flag. The next argument
            // is taken whatever it looks like: in --frames --fps the text '--fps' goes to Number,
            // which refuses it.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (flag)
            {
                case "--scene": o.Scene = Value() ?? Missing(flag, ref error); break;
                case "--demo": o.Scene = "Demo"; break;
                case "--level": o.Level = Number(flag, Value(), 1, ref error, PrefsManager.LastLevel); break;
                case "--frames": o.Frames = Number(flag, Value(), 1, ref error); break;
                case "--headless": o.Headless = true; break;
                case "--screenshot": o.ScreenshotPath = Value() ?? Missing(flag, ref error); break;
                case "--screenshot-check": o.ScreenshotCheck = true; break;
                case "--fps": o.PrintFps = true; break;
                case "--fixed-frames": o.FixedFrames = true; break;
                case "--profile": o.Profile = true; break;
                case "--camera": o.Camera = Pose(flag, Value(), ref error); break;
                case "--bench-primitives": o.BenchPrimitives = Number(flag, Value(), 1, ref error) ?? 0; break;
                // Ends parsing the way a mistake does, by making error non-null.
                case "--help" or "-h": error = ""; break;
                default: error = $"unknown option '{flag}'"; break;
            }
            if (error is not null) return null;
        }
        // Checked after the loop, because the flags may come in either order.
        if (o.ScreenshotCheck && o.ScreenshotPath is null) error = "--screenshot-check needs --screenshot FILE";
        else if (o.Headless && o.ScreenshotPath is not null) error = "--screenshot needs a window; drop --headless";
        return error is null ? o : null;
    }

    private static string? Missing(string flag, ref string? error)
    {
        error = $"{flag} needs a value";
        return null;
    }

    private static CameraPose? Pose(string flag, string? text, ref string? error)
    {
        CameraPose? pose = text is null ? null : CameraPose.Parse(text);
        if (pose is null) error = $"{flag} needs five numbers x,y,z,yaw,pitch, not '{text}'";
        return pose;
    }

    /// <summary>
    /// The default max stands for no upper limit and also picks the wording: --frames 0 gives
    /// 'needs a whole number of at least 1', while a level out of range names both ends.
    /// </summary>
    private static int? Number(string flag, string? text, int min, ref string? error, int max = int.MaxValue)
    {
        // NumberStyles.None accepts digits only, so '-5', '+5', ' 5' and '1,000' fail, as does a
        // number too big for int. A missing value arrives as null and fails here too.
        if (text is not null && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max) return n;
        // A level past the episode's last would quietly play something else, so it is refused like any other mistake.
        error = max == int.MaxValue
            ? $"{flag} needs a whole number of at least {min}, not '{text}'"
            : $"{flag} needs a whole number from {min} to {max}, not '{text}'";
        return null;
    }
}
