using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// A cut scene the player walks into: the scene shows, its camera comes on 0.9 s later, the donkey
/// turns at 4 s, and the scene ends (and by default wins the level) <see cref="cinematicStartTime"/>
/// seconds after the camera came on.
/// </summary>
public class StartCinematic : Component
{
    public const float BeginSeconds = 0.9f;
    public const float EffectSeconds = 4f;

    // Once per scene start, however often the volume is entered.
    public static bool cinematicEffectPlayed;

    static StartCinematic() => StaticRegistry.Register(nameof(StartCinematic), static () => cinematicEffectPlayed = false);

    public HUD? hud;
    public AudioSource? donkeySound;
    public GameObject? cinematic;
    public GameObject? cam;
    public GameObject? disableObj;
    public float cinematicStartTime = 4f;
    public bool shouldLevelComplete = true;
    public Transform? playerChangedPos;
    public Renderer? donkeyMesh;
    public Material? zonkeyMaterial;

    protected override void Start()
    {
        cinematicEffectPlayed = false;
        CutSceneUi.Show(cam, false);
        hud = CutSceneUi.TaggedHud(World);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        CutSceneUi.Show(cinematic, true);
        if (hud != null)
        {
            CutSceneUi.Show(hud.ShowObjectivebtn, false);
            CutSceneUi.Show(hud.HUDITems, false);
        }
        Invoke(nameof(BeginCinematic), BeginSeconds);
        Invoke(nameof(PlayCinematicEffect), EffectSeconds);
    }

    public void BeginCinematic()
    {
        CutSceneUi.Show(cam, true);
        CutSceneUi.Show(disableObj, false);
        Invoke(nameof(Show), cinematicStartTime);
    }

    public void PlayCinematicEffect()
    {
        if (donkeyMesh == null) return;
        if (!cinematicEffectPlayed)
        {
            donkeySound?.Play();
            cinematicEffectPlayed = true;
        }
        if (zonkeyMaterial != null) donkeyMesh.SharedMaterial = zonkeyMaterial;
    }

    /// <summary>Ends the cut scene; also called by the scene's animation.</summary>
    public void Show()
    {
        GameObject.SetActive(false);
        CutSceneUi.Show(cinematic, false);
        if (playerChangedPos != null)
        {
            GameObject? player = World.FindWithTag(Constants.Tags.player);
            if (player != null) player.Transform.Position = playerChangedPos.Position;
        }
        if (shouldLevelComplete) hud?.ShowLevelWin();
    }
}
