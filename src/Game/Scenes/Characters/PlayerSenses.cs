using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Npc;
using Game.Player;

namespace Game.Scenes.Characters;

/// <summary>
/// What the villain's sight needs of the player's rig: the rig's body on the layer "Player" that
/// the sight ray tests, the villain as <see cref="PlayerController.enemy"/>, and the suspicion
/// check on a child of its own, so its sphere is not the object tagged "Player" and does not
/// widen the villain's sight; and the player as the one his muttering keeps quiet near.
/// </summary>
public static class PlayerSenses
{
    public const string SuspicionName = "SuspicionCheck";
    /// <summary>How near the villain must come before the player's glimpse of him counts.</summary>
    public const float SuspicionRange = 7f;

    public static SeeAndDistractEnemy Attach(GameObject player, NeighbourController villain)
    {
        player.Layer = SightLayers.PlayerLayer;
        PlayerController? controller = player.GetComponent<PlayerController>();
        if (controller != null) controller.enemy = villain.GameObject;
        RandomSounds? mutters = villain.GetComponent<RandomSounds>();
        if (mutters != null) mutters.Target = player;

        GameObject check = player.CreateChild(SuspicionName);
        check.Layer = SightLayers.SuspicionLayer;
        SphereCollider sphere = check.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        // The rig is scaled; the sphere's radius is given in metres of the world.
        float scale = player.Transform.LossyScale.X;
        sphere.Radius = SuspicionRange / scale;
        sphere.Center = new Vector3(0f, 1f / scale, 0f);
        SeeAndDistractEnemy suspicion = check.AddComponent<SeeAndDistractEnemy>();
        suspicion.playerController = controller;
        suspicion.neighbourController = villain;
        return suspicion;
    }
}
