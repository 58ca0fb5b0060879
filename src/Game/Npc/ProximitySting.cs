using System.Collections;
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// A one-time sting on the villain: every <see cref="interval"/> seconds it looks whether the
/// player is nearer than <see cref="distance"/>, in plain line, and already found by the
/// villain's alert component, and the first time all three hold it plays its sound, once for the
/// scene. The line is cast a metre above both floor-level pivots, the height the sight rays aim
/// at, so a rug or a threshold on the floor does not stand in its way.
/// </summary>
public abstract class ProximitySting : Component
{
    public static readonly Vector3 LineHeight = new(0f, 1f, 0f);

    public float distance;
    public GameObject? target;
    /// <summary>The sting has played; never cleared.</summary>
    public bool played;
    public float interval = 0.2f;
    public AlertComponent? alertComponent;

    private RaycastHit _hit;

    /// <summary>The sound this sting plays.</summary>
    protected abstract AudioSource? Sting { get; }

    protected override void Start()
    {
        target = World.FindWithTag(Constants.Tags.player);
        alertComponent = World.FindObjectOfType<AlertComponent>();
        StartCoroutine(CheckPlayerNearby());
    }

    private IEnumerator CheckPlayerNearby()
    {
        var wait = new WaitForSeconds(interval);
        while (!played)
        {
            if (target != null && Vector3.Distance(Transform.Position, target.Transform.Position) < distance && InPlainLine() &&
                alertComponent != null && alertComponent.foundPlayer)
            {
                played = true;
                if (Sting != null) Sting.Play();
                yield break;
            }
            yield return wait;
        }
    }

    private bool InPlainLine()
    {
        Vector3 from = Transform.Position + LineHeight;
        Vector3 to = target!.Transform.Position + LineHeight;
        return World.Physics.Raycast(from, to - from, out _hit) && _hit.GameObject.CompareTag(Constants.Tags.player);
    }
}
