using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Levels;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// The enchanted dining room of level 11: the table's plates and cups float and spin over it,
/// and a trap fills the space around the table; the player must walk round it. The plates that
/// rest on the table in other levels are hidden while these fly.
/// </summary>
public static class FlyingPlates
{
    public const string TrapName = "FlyingObjectsTrap";

    // The table stands at (10, 0, -1), 3.2 m by 1.2 m, with its chairs round it.
    private static readonly Vector3 s_table = new(10f, 0f, -1f);
    private static readonly Vector3 s_trapSize = new(4.8f, 2.4f, 2.6f);
    private static readonly Color s_china = new(0.96f, 0.96f, 0.94f);
    private static readonly Color s_cup = new(0.93f, 0.89f, 0.8f);

    public static void Attach(GameObject levelRoot, House.House? house)
    {
        if (house is not null && PrankProps.Named(house.InnerHouseElements, "Plates") is { } resting) resting.SetActive(false);
        GameObject trap = levelRoot.CreateChild(TrapName);
        trap.Transform.Position = s_table;
        BoxCollider volume = trap.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = s_trapSize;
        volume.Center = new Vector3(0f, s_trapSize.Y / 2f, 0f);
        FlyingObjectsHandler handler = trap.AddComponent<FlyingObjectsHandler>();
        var flying = new GameObject[12];
        for (int i = 0; i < 6; i++)
        {
            float x = (i % 3 - 1) * 1f, z = i < 3 ? 0.32f : -0.32f;
            flying[2 * i] = Floater(trap, "FlyingPlate" + i, new Vector3(x, 1.55f + 0.12f * (i % 3), z), PrimitiveType.Cylinder, new Vector3(0.28f, 0.02f, 0.28f), s_china, i);
            flying[2 * i + 1] = Floater(trap, "FlyingCup" + i, new Vector3(x + 0.22f, 1.95f + 0.1f * (i % 2), z * 0.6f), PrimitiveType.Cylinder, new Vector3(0.08f, 0.1f, 0.08f), s_cup, i + 6);
        }
        handler.flyingObjects = flying;
    }

    private static GameObject Floater(GameObject trap, string name, Vector3 at, PrimitiveType shape, Vector3 size, Color colour, int k)
    {
        GameObject o = trap.CreateChild(name);
        o.Transform.LocalPosition = at;
        PrankProps.Shape(o, "Model", shape, Vector3.Zero, size, colour);
        SphereCollider c = o.AddComponent<SphereCollider>();
        c.Radius = MathF.Max(size.X, size.Z) * 0.6f;
        c.IsTrigger = true;
        FlyingObject f = o.AddComponent<FlyingObject>();
        f.moveThisObject = true;
        f.move_Y_Offset = 0.12f + 0.02f * (k % 3);
        f.moveSpeed = 0.15f + 0.03f * (k % 4);
        f.reverseMove = k % 2 == 1;
        // Tilted spins, each its own, so the set never turns as one.
        f.rotateAngle = new Vector3(20f + 7f * (k % 3), 40f + 11f * (k % 5), 10f * (k % 2));
        f.speed = 1f;
        return o;
    }
}
