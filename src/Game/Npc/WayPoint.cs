using Engine.Audio;
using Engine.Objects;
using Engine.Physics;

namespace Game.Npc;

/// <summary>
/// One point of a character's patrol route. The object carries a box trigger and the tag
/// "WayPoint"; the mover switches the box on for the point it walks to, so only that point's box
/// greets him on arrival. Prank reactions rewrite <see cref="waitTime"/> and
/// <see cref="animationToPlay"/> while the level runs.
/// </summary>
public class WayPoint : Component
{
    /// <summary>Seconds the character stays after arriving before he walks on.</summary>
    public float waitTime;
    /// <summary>Agent speed while walking to this point.</summary>
    public float navAgentSpeed = 1f;
    /// <summary>Animator playback speed while walking to this point.</summary>
    public float animationSpeedToReachWaypoint = 0.7f;
    public EnemyState animationToReachWaypoint = EnemyState.IDLE;
    /// <summary>The state shown on arrival.</summary>
    public EnemyState animationToPlay = EnemyState.IDLE;
    public PlayerDetectionMode playerDetection = PlayerDetectionMode.detect;
    /// <summary>On arrival the character takes his ghost look and speed.</summary>
    public bool IsGhostMode;
    /// <summary>On arrival the level's instruction moves on one step.</summary>
    public bool shouldUpdateHint;
    /// <summary>Played on arrival when set.</summary>
    public AudioSource? myAudioOnWayPointReach;

    /// <summary>The point's box trigger, or null (warned once) when the object has none.</summary>
    public BoxCollider? Box
    {
        get
        {
            if (_box == null && !_warned)
            {
                _box = GetComponent<BoxCollider>();
                if (_box == null)
                {
                    _warned = true;
                    World.Log.Warning($"WayPoint '{Name}' has no box trigger; no character can arrive at it.");
                }
            }
            return _box;
        }
    }

    private BoxCollider? _box;
    private bool _warned;

    /// <summary>Switches the point's box trigger on or off, when it has one.</summary>
    public void SetTrigger(bool on)
    {
        BoxCollider? box = Box;
        if (box != null) box.Enabled = on;
    }
}
