/*
 * Replaces a whole object by its pieces: the owner loses its renderer and collider and its body
 * turns kinematic, while its GameObject stays active. A null chunk is skipped, and one without a
 * Rigidbody appears but gets no push.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;

namespace Game.Interaction;

/// <summary>The burst both breakables share: the whole object goes and its pieces fly apart, pushed backward and spun.</summary>
public static class Chunks
{
    public static void Burst(Component owner, GameObject[] chunks, float explosionForce, float chunksRotation)
    {
        if (owner.GetComponent<Renderer>() is { } renderer) renderer.Enabled = false;
        if (owner.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        if (owner.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        World world = owner.World;
        foreach (GameObject chunk in chunks)
        {
            if (chunk == null) continue;
            chunk.SetActive(true);
            Rigidbody? piece = chunk.GetComponent<Rigidbody>();
            if (piece == null) continue;
            piece.AddRelativeForce(new Vector3(0f, 0f, -explosionForce));
            // Each axis takes its own draw, so pieces tumble differently: with chunksRotation 10,
            // a draw of 3 gives -30 about Z.
            piece.AddRelativeTorque(Vector3.UnitZ * (-chunksRotation * world.Random.Range(-5f, 5f)));
            piece.AddRelativeTorque(Vector3.UnitX * (-chunksRotation * world.Random.Range(-5f, 5f)));
        }
    }
}
