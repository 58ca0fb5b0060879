using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;

namespace Game.Npc;

/// <summary>
/// A scare spot: the villain who steps on it stops and cowers while its sounds play one after
/// another, and after 3 s runs back to the first point of his route. It scares once: a second
/// entry while the scare runs is ignored, and its sphere is off after it.
/// </summary>
public class PlayWoopheeSound : Component
{
    public const float ScareSeconds = 3f;
    public const float SoundGapSeconds = 2f;

    private static readonly WaitForSeconds s_gap = new(SoundGapSeconds);

    public GameObject? enemy;
    public List<AudioSource> sounds = new();

    private bool _scaring;

    protected override void Start() => sounds = GetComponentsInChildren<AudioSource>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy) || _scaring) return;
        _scaring = true;
        enemy = other.GameObject;
        StartCoroutine(PlaySoundsInTurn());
        WayPointMovement? mover = DistractionAids.Mover(enemy);
        if (mover != null) mover.StopEncounterCode();
        SeeAndDistractEnemy? check = World.FindObjectOfType<SeeAndDistractEnemy>();
        if (check != null) check.StopDistractCode();
        Engine.Navigation.NavMeshAgent? agent = DistractionAids.Agent(enemy);
        if (agent != null) agent.Speed = 0f;
        DistractionAids.SetState(enemy, EnemyState.Scared);
        Invoke(nameof(EndScare), ScareSeconds);
    }

    private IEnumerator PlaySoundsInTurn()
    {
        foreach (AudioSource sound in sounds)
        {
            if (sound != null) sound.Play();
            yield return s_gap;
        }
    }

    public void EndScare()
    {
        WayPointMovement? mover = DistractionAids.Mover(enemy);
        if (mover != null)
        {
            mover.Enabled = true;
            WayPoint? first = mover.wayPointsData != null && mover.wayPointsData.Length > 0 ? mover.wayPointsData[0] : null;
            if (first != null) mover.Distract(first.Transform.Position, EnemyState.Run, DistractChild.RunSpeed);
            else World.Log.Warning($"PlayWoopheeSound '{Name}': the villain has no route to run back to.");
        }
        SphereCollider? sphere = GetComponent<SphereCollider>();
        if (sphere != null) sphere.Enabled = false;
    }
}
