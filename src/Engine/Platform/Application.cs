namespace Engine.Platform;

/// <summary>What the running application knows of itself: identifier, data folder, frame rate, quit.</summary>
public sealed class Application
{
    /// <summary>Environment variable that moves the data folder, for tests and portable installs.</summary>
    public const string DataFolderVariable = "PRANKHOUSE_DATA_DIR";

    public Application(string identifier, string? persistentDataPath = null)
    {
        Identifier = identifier;
        PersistentDataPath = persistentDataPath ?? DefaultDataPath(identifier);
    }

    /// <summary>The store identifier, for example "com.example.game".</summary>
    public string Identifier { get; }

    /// <summary>The folder where preferences and save files live. Never built from input.</summary>
    public string PersistentDataPath { get; }

    /// <summary>Frames per second the host aims for; -1 lets the host choose (vsync).</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>The level the host was asked to start at (its --level flag), for the game to read; null when none.</summary>
    public int? RequestedLevel { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>False while the window (or the phone's app) is in the background.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised when the application gains (true) or loses (false) the focus, between frames.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Host side: the window gained or lost the focus; a report of the state it is already in is ignored.</summary>
    public void ReportFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        FocusChanged?.Invoke(hasFocus);
    }

    public event Action? Quitting;

    /// <summary>Raised after every <see cref="Quitting"/> handler and the last write, when the data folder can be let go.</summary>
    internal event Action? Closed;

    /// <summary>Asks the host to stop; what the game saved up to and during <see cref="Quitting"/> is on disk when this returns.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
        Storage.FileWriter.Shared.Flush();
        Closed?.Invoke();
    }

    /// <summary>The data folder of <paramref name="identifier"/>: the variable's folder when set, else the user's application data.</summary>
    public static string DefaultDataPath(string identifier)
    {
        string? overridden = Environment.GetEnvironmentVariable(DataFolderVariable);
        if (!string.IsNullOrWhiteSpace(overridden)) return Path.GetFullPath(overridden);
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Path.GetTempPath(), "userdata");
        return Path.Combine(root, identifier);
    }
}
