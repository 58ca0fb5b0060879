/*
 * On each enable, OnEnable looks up the villain, passes the spot's position to his
 * WayPointMovement, and then plays the AudioSource on its own object whether or not he could be
 * sent.
 */
using Engine.Audio;
using Engine.Objects;
using Game.Core;

namespace Game.Npc;

/// <summary>Once switched on, plays its sound and sends the villain running to its spot.</summary>
public class PlayMusicAndDistract : Component
{
    public WayPoint? distractedWayPoints;

    protected override void OnEnable()
    {
        LevelSpawner? spawner = World.FindObjectOfType<LevelSpawner>();
        // The spawner's scaryChild comes first; the enemy tag is searched only when there is no
        // spawner or that field is empty.
        GameObject? villain = spawner != null && spawner.scaryChild != null ? spawner.scaryChild : World.FindWithTag(Constants.Tags.enemy);
        WayPointMovement? mover = DistractionAids.Mover(villain);
        if (mover != null && distractedWayPoints != null) mover.Distract(distractedWayPoints.Transform.Position, EnemyState.Run, DistractChild.RunSpeed);
        else World.Log.Warning($"PlayMusicAndDistract '{Name}': no villain or no spot; he is not sent.");
        AudioSource? music = GetComponent<AudioSource>();
        if (music != null) music.Play();
    }
}
