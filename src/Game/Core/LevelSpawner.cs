using Engine.Objects;
using Engine.Runtime;
using Game.Interaction;
using Game.Interface;
using Game.Npc;

namespace Game.Core;

/// <summary>
/// Decides, when the gameplay scene is created, which level is played, and on start builds that
/// level's data object and hands its contents to the inventory, the hint manager, the HUD, the
/// player rig and the chasing character. It runs before every other component, because their
/// creation steps read <see cref="Constants.levelNumber"/>, which it sets.
/// </summary>
[ExecutionOrder(-1000)]
public class LevelSpawner : Component
{
    /// <summary>Tag of the object whose first child is the hiding module.</summary>
    public const string HideModuleTag = "HideModule";

    /// <summary>The level templates of episodes 1, 2 and 3; element i is level i + 1.</summary>
    public Template[] levelEp1 = [];
    public Template[] levelEp2 = [];
    public Template[] levelEp3 = [];

    /// <summary>The level being spawned; kept across scene loads.</summary>
    public static int currentLevel;

    /// <summary>The chasing character (tagged "Enemy"), carrying the patrol mover.</summary>
    public GameObject? scaryChild;
    public GameObject? Player;
    /// <summary>The player's camera pivot; it takes the start rotation only.</summary>
    public GameObject? playerCam;
    /// <summary>The parts of the house that belong to levels 3 and later.</summary>
    public GameObject? innerHouseElements;
    public Inventory? inventory;
    /// <summary>The data of the level built by <see cref="CreateLevel"/>.</summary>
    public LevelData? currentLevelData;

    static LevelSpawner()
    {
        ResetStatics();
        StaticRegistry.Register(nameof(LevelSpawner), ResetStatics);
    }

    /// <summary>Chooses the level: a pending retry first, else the episode's saved level.</summary>
    protected override void Awake()
    {
        int level = PrefsManager.GetEpisodeLevel();
        if (Constants.retryLevel > 0)
        {
            level = Constants.retryLevel;
            Constants.retryLevel = 0;
        }
        currentLevel = Constants.levelNumber = WithinEpisode(level);
        if (innerHouseElements != null) innerHouseElements.SetActive(Constants.levelNumber > 2);
        else Missing(nameof(innerHouseElements));
    }

    protected override void Start() => CreateLevel();

    /// <summary>Builds the chosen level and sets up everything that depends on it, in a fixed order.</summary>
    public void CreateLevel()
    {
        HUD? hud = Constants.levelNumber <= 6 ? FindHud() : null;
        if (Constants.levelNumber <= 2 && hud != null) Hide(hud.WitchIndicator, "HUD.WitchIndicator");
        if (!Spawn()) return;
        LevelData data = currentLevelData!;
        if (inventory != null) inventory.FetchAllTools(data.toolsForLevel);
        else Missing(nameof(inventory));
        if (Constants.levelNumber <= 6)
        {
            HideFirstChildOfHideModule();
            if (hud != null) Hide(hud.HideBtn, "HUD.HideBtn");
        }
        HintManager? hints = FindHintManager();
        if (hints != null)
        {
            if (Constants.episodeNumber == 2) hints.HideHintBar();
            else hints.ShowHint(new List<string>(data.instructions), data.levelDataHintIndex, new List<HintData>(data.HintsDetails));
        }
        PlacePlayer(data);
        if (!data.isStartCinematicOn) EnableScaryChild();
    }

    /// <summary>Places and starts the chasing character, or keeps it out of a level without it.</summary>
    public void EnableScaryChild()
    {
        if (currentLevelData == null || scaryChild == null)
        {
            Missing(currentLevelData == null ? nameof(currentLevelData) : nameof(scaryChild));
            return;
        }
        LevelData data = currentLevelData;
        if (!data.shouldChildEnableInLevel)
        {
            scaryChild.SetActive(false);
            return;
        }
        if (data.ChildStartPosition != null) scaryChild.Transform.SetPositionAndRotation(data.ChildStartPosition.Position, data.ChildStartPosition.Rotation);
        else Missing("LevelData.ChildStartPosition");
        scaryChild.SetActive(true);
        WayPointMovement? mover = scaryChild.GetComponent<WayPointMovement>();
        if (mover == null)
        {
            Missing("WayPointMovement on scaryChild");
            return;
        }
        mover.Init(data.ChildlevelWayPoints, data.WaitBeforeWaypointMovement, data.ChildWaypointLoopMovement, data.shouldChildMoveRandomly, false, data.enemyCounterTime);
    }

    /// <summary>An explore level: the level and the player's start only, without tools, HUD changes, hints or the chasing character.</summary>
    public void CreateExploreLevel()
    {
        if (!Spawn()) return;
        PlacePlayer(currentLevelData!);
        HintManager? hints = FindHintManager();
        if (hints != null) hints.HideHintBar();
    }

    /// <summary>Seconds of the current level's encounter timer; the default 10 before a level is built.</summary>
    public int GetEncounterTime() => currentLevelData != null ? currentLevelData.enemyCounterTime : 10;

    private static void ResetStatics() => currentLevel = 1;

    private Template[] EpisodeLevels() => Constants.episodeNumber switch
    {
        3 => levelEp3,
        2 => levelEp2,
        _ => levelEp1,
    };

    // Saved progress or a retry can name a level the episode does not have (an older store, a
    // shorter episode); building the nearest level it has beats indexing outside the array.
    private int WithinEpisode(int level)
    {
        int count = EpisodeLevels().Length;
        if (count == 0 || (level >= 1 && level <= count)) return level;
        int nearest = Math.Clamp(level, 1, count);
        World.Log.Warning($"Episode {Constants.episodeNumber} has no level {level}; playing level {nearest}.");
        return nearest;
    }

    private bool Spawn()
    {
        Template[] levels = EpisodeLevels();
        if (levels.Length == 0)
        {
            World.Log.Error($"Episode {Constants.episodeNumber} has no level templates; back to the menu.");
            World.Scenes.LoadScene(Constants.Scenes.menu);
            return false;
        }
        GameObject level = Instantiate(levels[Math.Clamp(currentLevel, 1, levels.Length) - 1]);
        currentLevelData = level.GetComponent<LevelData>();
        if (currentLevelData != null) return true;
        World.Log.Error($"Level template '{level.Name}' carries no LevelData.");
        return false;
    }

    private void PlacePlayer(LevelData data)
    {
        Transform? start = data.PlayerStartPosition;
        if (start == null)
        {
            Missing("LevelData.PlayerStartPosition");
            return;
        }
        if (Player != null) Player.Transform.SetPositionAndRotation(start.Position, start.Rotation);
        else Missing(nameof(Player));
        if (playerCam != null) playerCam.Transform.Rotation = start.Rotation;
        else Missing(nameof(playerCam));
    }

    private void HideFirstChildOfHideModule()
    {
        GameObject? module = World.FindWithTag(HideModuleTag);
        if (module != null && module.Transform.ChildCount > 0) module.Transform.GetChild(0).GameObject.SetActive(false);
        else Missing("a first child of the object tagged \"HideModule\"");
    }

    private HUD? FindHud() => Find<HUD>(Constants.Tags.hud);

    private HintManager? FindHintManager() => Find<HintManager>(Constants.Tags.hint);

    private T? Find<T>(string tag) where T : Component
    {
        GameObject? tagged = World.FindWithTag(tag);
        T? found = tagged != null ? tagged.GetComponent<T>() : null;
        if (found == null) Missing($"{typeof(T).Name} on the object tagged \"{tag}\"");
        return found;
    }

    private void Hide(GameObject? control, string what)
    {
        if (control != null) control.SetActive(false);
        else Missing(what);
    }

    private void Missing(string what) => World.Log.Warning($"LevelSpawner: {what} is missing; that step is skipped.");
}
