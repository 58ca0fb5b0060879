using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;

namespace Game.Player;

/// <summary>
/// A smoothed third-person camera: each physics step it picks the first of five positions, from
/// its normal offset to a point straight above the player, from which the player can be seen,
/// and eases its position and rotation toward it.
/// </summary>
public class CameraMovement : Component
{
    private const int CandidateCount = 5;

    /// <summary>Smoothing rate of position and rotation, per second.</summary>
    public float smooth = 1.5f;
    public Transform? player;
    /// <summary>The camera's normal offset from the player.</summary>
    public Vector3 relCameraPos;
    /// <summary>Length of <see cref="relCameraPos"/> less half a unit: how far a view point's ray toward the player reaches.</summary>
    public float viewDistance;
    /// <summary>The last accepted camera position.</summary>
    public Vector3 targetPosition;

    protected override void Awake() => viewDistance = relCameraPos.Length() - 0.5f;

    protected override void FixedUpdate()
    {
        if (player == null) return;
        Vector3 standard = player.Position + relCameraPos;
        Vector3 above = player.Position + Vectors.Up * viewDistance;
        for (int i = 0; i < CandidateCount; i++)
        {
            if (TryViewPoint(standard + (above - standard) * (i / (float)(CandidateCount - 1)))) break;
        }
        float t = Mathf.Clamp01(smooth * Time.DeltaTime);
        Transform.Position += (targetPosition - Transform.Position) * t;
        SmoothLookAtPlayer();
    }

    /// <summary>Accepts <paramref name="checkPos"/> when a ray from it toward the player meets nothing but the player within <see cref="viewDistance"/>.</summary>
    private bool TryViewPoint(Vector3 checkPos)
    {
        Vector3 toPlayer = player!.Position - checkPos;
        if (toPlayer.LengthSquared() > 0f && World.Physics.Raycast(checkPos, Vector3.Normalize(toPlayer), out RaycastHit hit, viewDistance)
            && hit.GameObject != player.GameObject)
        {
            return false;
        }
        targetPosition = checkPos;
        return true;
    }

    private void SmoothLookAtPlayer()
    {
        Vector3 toPlayer = player!.Position - Transform.Position;
        if (toPlayer.LengthSquared() < 1e-12f) return;
        Quaternion look = Quaternions.LookRotation(toPlayer, Vectors.Up);
        Transform.Rotation = Quaternions.Slerp(Transform.Rotation, look, smooth * Time.DeltaTime);
    }
}
