using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;
using Game.Npc;

namespace Game.Interaction;

/// <summary>
/// Base of the villain's reactions to pranks. The reaction sits on a patrol point with a trigger:
/// becoming active calls the villain to that point, and each time he walks into the trigger the
/// reaction camera comes on and the subclass plays its effect.
/// </summary>
public class EnemyInteraction : Component
{
    public SoundManager? soundManager;
    public bool disableRedirection;
    public GameObject? reactionCam;

    protected override void Awake() => soundManager = World.FindObjectOfType<SoundManager>();

    protected override void OnEnable()
    {
        if (disableRedirection) return;
        GameObject? enemy = World.FindWithTag(Constants.Tags.enemy);
        WayPointMovement? mover = enemy != null ? enemy.GetComponent<WayPointMovement>() : null;
        WayPoint? point = GetComponent<WayPoint>();
        if (mover == null || point == null)
        {
            Warn(mover == null ? "an active villain (tag \"Enemy\") with a patrol mover" : "a WayPoint on this reaction");
            return;
        }
        mover.RedirectPath(point);
    }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        if (reactionCam != null) reactionCam.SetActive(true);
        OnInteraction();
    }

    /// <summary>The reaction itself; empty in the base.</summary>
    public virtual void OnInteraction() { }

    /// <summary>Declares the win on the HUD; reached by delayed calls by name.</summary>
    public virtual void WinLevel()
    {
        GameObject? hudObject = World.FindWithTag(Constants.Tags.hud);
        HUD? hud = hudObject != null ? hudObject.GetComponent<HUD>() : null;
        if (hud != null) hud.ShowLevelWin();
        else Warn("the HUD (tag \"HUD\")");
    }

    protected void Warn(string what) => World.Log.Warning($"{GetType().Name} on '{Name}': {what} is missing; that step is skipped.");
}
