using Engine.Objects;

namespace Pogrend;

/// <summary>
/// The mini-game's root: starts everything in a fixed order and owns the four services the rest
/// reaches through it. It survives scene loads and lives until the application ends.
/// </summary>
public sealed class GameManager : SingleReference<GameManager>
{
    // 24 h 0 min 0 s.
    private const float ReminderDelaySeconds = 24f * 60f * 60f;

    private GameStatusManager? _gameStatus;
    private AssetsLoaderManager? _assetsLoader;
    private SoundLoaderManager? _soundLoader;
    private TweenManager? _tween;

    public GameStatusManager GameStatus => _gameStatus ??= new GameStatusManager(World.Application.PersistentDataPath, World.Log);

    // A service whose component was destroyed reads as empty and is added again.
    public AssetsLoaderManager AssetsLoader => _assetsLoader != null ? _assetsLoader : _assetsLoader = GameObject.AddComponent<AssetsLoaderManager>();

    public SoundLoaderManager SoundLoader => _soundLoader != null ? _soundLoader : _soundLoader = GameObject.AddComponent<SoundLoaderManager>();

    public TweenManager Tween => _tween != null ? _tween : _tween = GameObject.AddComponent<TweenManager>();

    protected override void OnEnable() => World.Application.FocusChanged += OnApplicationFocus;

    protected override void OnDisable() => World.Application.FocusChanged -= OnApplicationFocus;

    protected override void Start()
    {
        World.DontDestroyOnLoad(GameObject);
        World.Screen.NeverSleep = true;
        GameObject.AddComponent<UserInputManager>();
        // The load answers before it returns, so the volumes can be read right after.
        GameStatus.LoadValues();
        AssetsLoader.PrepareGameUI();
        // A load that found nothing readable leaves the defaults.
        SavedProperties saved = GameStatus.savedProperties ?? new SavedProperties();
        SoundLoader.InitializeSoundManager(GameObject, saved.fxVolume, saved.musicVolume);
        SoundLoader.AddMusic("Music", true, true);
        World.Services.Advertising.Initialize();
        World.Services.GameServices.SignIn();
        World.Services.CrossPromotion.Initialize(OnCrossPromoInitialized);
        World.Services.LocalNotifications.Initialize(true);
        ShowTitleScreen();
    }

    public void ShowTitleScreen() => AssetsLoader.LoadPopup(PopupType.TitleScreenPopup, null);

    public void OnCrossPromoInitialized(bool success, string message) => World.Log.Info((success ? "True" : "False") + " " + message);

    /// <summary>Leaving the game leaves one reminder a day ahead; coming back sets the notifications up again.</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            World.Services.LocalNotifications.Initialize(true);
            return;
        }
        World.Services.LocalNotifications.Schedule(ReminderDelaySeconds, "Pogrend", "It is time to beat your high score", null, null, "Opened from notification");
    }
}
