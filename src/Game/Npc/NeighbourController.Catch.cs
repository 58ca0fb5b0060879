using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Player;

namespace Game.Npc;

// The chase's three endings: the catch, the failed level, and the give-up that hands him back
// to his patrol (which the revive uses too), with the revive position.
public partial class NeighbourController
{
    private void Catch()
    {
        if (_playerController == null) _playerController = World.FindObjectOfType<PlayerController>();
        if (_playerController != null) _playerController.StopMovementAndRotation();
        if (AnimationController != null) AnimationController.OnAlert();
        ChangeState(Constants.levelNumber == 3 ? EnemyState.Kick : EnemyState.Attack);
        HideDetectionSound();
        if (chaseDialogue != null) chaseDialogue.Play();
        World.Tweens.Rotate(Transform, new Vector3(0f, HeadingTo(Target!.Transform.Position), 0f), 0.1f, Space.World);
        if (myLineOfSight != null && myLineOfSight.isMom) TurnCameraTowardsMom();
        foreach (GameObject sound in BGsound)
        {
            if (sound != null) sound.SetActive(false);
        }
        isAlert = false;
        // A timer the chase never disarmed (the player slipped out of view during the scream)
        // would otherwise send the caught villain walking during the revive offer.
        if (_mover != null) _mover.StopEncounterCode();
        HUD? hud = FindHud();
        if (hud == null || !hud.isLevelWon) onLevelFailed();
    }

    /// <summary>His part of a failed level: he stops, faces the player's camera, and the HUD fails the level after 3 s.</summary>
    public void onLevelFailed()
    {
        if (stunned) return;
        if (NavAgent != null) NavAgent.Enabled = false;
        Vector3 before = Transform.EulerAngles;
        if (playerCam != null)
        {
            Transform.LookAt(playerCam.Transform);
            Transform.EulerAngles = new Vector3(before.X, Transform.EulerAngles.Y, before.Z);
        }
        HUD? hud = FindHud();
        if (hud != null)
        {
            hud.Invoke(HitOverlayStep, HitOverlaySeconds);
            hud.LevelFailed(FailDelaySeconds);
        }
        else
        {
            World.Log.Warning("NeighbourController: no HUD on the object tagged \"HUD\"; the level cannot fail.");
        }
        Controller3DExample? walk = Target != null ? Target.GetComponent<Controller3DExample>() : null;
        if (walk == null) walk = World.FindObjectOfType<Controller3DExample>();
        if (walk != null) walk.isActive = false;
    }

    /// <summary>Ends the chase: he stands, the patrol walks on 4 s later, and a player still in his sight sphere is looked for again.</summary>
    public void onPlayerEscapeTheRange()
    {
        isAlert = false;
        HideDetectionSound();
        Target = null;
        if (alert != null) alert.RestorePlayerSenses();
        if (NavAgent != null)
        {
            NavAgent.Speed = 0f;
            NavAgent.StoppingDistance = GiveUpStoppingDistance;
        }
        ChangeState(EnemyState.IDLE);
        if (_mover != null)
        {
            _mover.ResetEncounterValue();
            _mover.Enabled = true;
            _mover.isDistracted = false;
            _mover.redowayPointsMovement(PatrolResumeSeconds);
        }
        if (myLineOfSight != null && myLineOfSight._target != null)
        {
            myLineOfSight.targetInLineOFSight = true;
            myLineOfSight.StartLocating();
        }
    }

    /// <summary>Puts him at his revive position: the second from level 10 on, the first before.</summary>
    public void ResetChildPosition()
    {
        GameObject? spot = Constants.levelNumber > 9 ? childRevivePosition2 : childRevivePosition;
        if (spot != null) Transform.Position = spot.Transform.Position;
        else World.Log.Warning($"NeighbourController on '{Name}' has no revive position for level {Constants.levelNumber}.");
        if (NavAgent != null)
        {
            NavAgent.Enabled = true;
            NavAgent.StoppingDistance = 0f;
        }
    }

    private void HideDetectionSound()
    {
        if (alert != null && alert.detectionSound != null) alert.detectionSound.SetActive(false);
    }

    private HUD? FindHud()
    {
        GameObject? tagged = World.FindWithTag(Constants.Tags.hud);
        return tagged != null ? tagged.GetComponent<HUD>() : null;
    }

    private void TurnCameraTowardsMom()
    {
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        if (camera != null) LineOfSight.TurnTowardsMomHead(camera.Transform, 0.3f);
    }
}
