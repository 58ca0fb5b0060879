using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Runtime;
using Game.Core;
using Game.Interface;

namespace Game.Npc;

/// <summary>
/// The villain's detection state, on his child tagged "alert": raises the alert that starts the
/// chase, and keeps whether he is looking for the player, which his patrol points and the hiding
/// places switch and the stings read. The static <see cref="hidePlayer"/> blinds both sight rays.
/// </summary>
public class AlertComponent : Component
{
    public const string StartLookingLog = "Startttt";
    public const string StopLookingLog = "Stopppp";

    public string Target_Tag = "";
    public GameObject? target;
    public NeighbourController? NController;
    /// <summary>A range that the window opener raises; nothing here reads it.</summary>
    public float distance = 10f;
    /// <summary>False while he looks for the player; true after an alert or while detection is off.</summary>
    public bool foundPlayer;
    /// <summary>The player is hidden: both sight rays fail.</summary>
    public static bool hidePlayer;
    public SoundManager? soundManager;
    public AudioSource? footSteps;
    public AudioSource? chaseSound;
    /// <summary>Shown on the alert, hidden when looking stops and when the chase ends.</summary>
    public GameObject? detectionSound;
    public HUD? hud;

    // What the alert silenced on the player, given back when the chase ends.
    private Animator? _mutedCamera;
    private float _cameraSpeed = 1f;
    private AudioSource? _mutedSource;
    private float _sourceVolume = 1f;

    static AlertComponent() => StaticRegistry.Register(nameof(AlertComponent), () => hidePlayer = false);

    protected override void Start()
    {
        GameObject? hudObject = World.FindWithTag(Constants.Tags.hud);
        hud = hudObject != null ? hudObject.GetComponent<HUD>() : null;
        hidePlayer = false;
        Target_Tag = Constants.Tags.player;
        target = World.FindWithTag(Constants.Tags.player);
        soundManager = World.FindObjectOfType<SoundManager>();
    }

    /// <summary>Raises the alert on <paramref name="alertTarget"/>: the player's camera bob and footsteps stop and the chase starts.</summary>
    public void Alert(GameObject alertTarget)
    {
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        Animator? cameraAnimator = camera != null ? camera.GetComponent<Animator>() : null;
        if (cameraAnimator != null)
        {
            if (_mutedCamera == null) _cameraSpeed = cameraAnimator.Speed;
            _mutedCamera = cameraAnimator;
            cameraAnimator.Speed = 0f;
        }
        foundPlayer = true;
        GameObject? playerObject = World.FindWithTag(Constants.Tags.player);
        AudioSource? source = playerObject != null ? playerObject.GetComponent<AudioSource>() : null;
        if (source != null)
        {
            if (_mutedSource == null) _sourceVolume = source.Volume;
            _mutedSource = source;
            source.Volume = 0f;
        }
        if (detectionSound != null) detectionSound.SetActive(true);
        if (NController != null) NController.Alert(alertTarget);
        else World.Log.Warning($"AlertComponent on '{Name}' has no neighbour controller to alert.");
    }

    /// <summary>
    /// Gives the player back the camera bob and footsteps the alert stopped; the chase's end and
    /// the revive call it, so an escaped or revived player is not left silent for the level.
    /// </summary>
    public void RestorePlayerSenses()
    {
        if (_mutedCamera != null) _mutedCamera.Speed = _cameraSpeed;
        if (_mutedSource != null) _mutedSource.Volume = _sourceVolume;
        _mutedCamera = null;
        _mutedSource = null;
    }

    public void StartLookingForTarget()
    {
        World.Log.Info(StartLookingLog);
        foundPlayer = false;
        if (chaseSound != null) chaseSound.Stop();
    }

    public void StopLookingForTarget()
    {
        World.Log.Info(StopLookingLog);
        foundPlayer = true;
        if (chaseSound != null) chaseSound.Stop();
        if (detectionSound != null) detectionSound.SetActive(false);
    }
}
