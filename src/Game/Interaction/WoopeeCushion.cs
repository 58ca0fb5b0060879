/*
 * Detaches the carried cushion, pushes it as a physics body toward the throw point, and has the
 * PlayerController on this component's own object restore movement one second later.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Player;

namespace Game.Interaction;

/// <summary>The cushion the player carries for the whoopee prank, and its throw.</summary>
public class WoopeeCushion : Component
{
    public GameObject? woopeeCushionObject;
    public GameObject? pointForWoopeeThrow;

    public void ThrowWoopie()
    {
        if (woopeeCushionObject == null || pointForWoopeeThrow == null)
        {
            World.Log.Warning("WoopeeCushion: the cushion or its throw point is missing; nothing is thrown.");
            return;
        }
        woopeeCushionObject.SetActive(true);
        woopeeCushionObject.Transform.SetParent(null);
        Vector3 d = (pointForWoopeeThrow.Transform.Position - woopeeCushionObject.Transform.Position).Normalized();
        Rigidbody? body = woopeeCushionObject.GetComponent<Rigidbody>();
        if (body != null)
        {
            // The direction has length 1, so the distance to the throw point does not change the
            // push. Height counts five times as much as the sideways parts: (0.6, 0.8, 0) gives an
            // impulse of (1.8, 12, 0).
            body.AddForce(new Vector3(3f * d.X, 15f * d.Y, 3f * d.Z), ForceMode.Impulse);
            body.AddRelativeTorque(new Vector3(2f, 3f, 4f), ForceMode.Force);
        }
        PlayerController? controller = GetComponent<PlayerController>();
        if (controller != null) controller.Invoke(nameof(PlayerController.ResetMovementAndRotationSpeeds), 1f);
    }
}
