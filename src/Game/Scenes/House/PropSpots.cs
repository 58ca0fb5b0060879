/*
 * Assembles three kinds of prop from primitive shapes and hands their parts to the components that
 * react: MetalBarrel for the barrels, destruction for the vase, PlayAudio for the pans. Build is
 * the entry point and does all its work in one pass, so a second call would add a second set. What
 * can break is made twice over, as a whole object and as inactive pieces in a sibling group, with
 * the pieces passed to the component through its Chunks array. The pans stay whole and are instead
 * linked to a waypoint beside them.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Interaction;
using Game.Npc;

namespace Game.Scenes.House;

/// <summary>
/// The house's props that answer to physics: two metal barrels in the garage that burn and burst
/// and set each other off, a vase on the dining table that shatters, and a stack of pans in the
/// kitchen that clatters and, at every second bump, calls the villain over.
/// </summary>
public static class PropSpots
{
    /// <summary>
    /// These three points mark the underside of each prop, so the builders add half a shape's
    /// height to get its centre.
    /// </summary>
    public static readonly Vector3 BarrelPosition = new(23f, GroundsLayout.GroundY + 0.03f, 2.6f);
    public static readonly Vector3 VasePosition = new(10f, 0.78f, -1f);
    public static readonly Vector3 PansPosition = new(4.3f, 0f, 9.2f);

    private static readonly Color s_barrel = new(0.55f, 0.12f, 0.1f);
    private static readonly Color s_rim = new(0.3f, 0.3f, 0.32f);
    private static readonly Color s_flame = new(1f, 0.55f, 0.1f, 0.9f);
    private static readonly Color s_vase = new(0.3f, 0.45f, 0.8f);
    private static readonly Color s_pan = new(0.25f, 0.25f, 0.28f);

    /// <summary>
    /// The barrels hang under the grounds and the rest under the inner house, so the vase and pans
    /// share the fate of InnerHouseElements when that is switched off or left out.
    /// </summary>
    public static void Build(House house)
    {
        GameObject garage = house.Grounds.CreateChild("Props");
        Barrel(garage, "Barrel", BarrelPosition);
        // The offset puts the axes about 1.12 apart, which leaves roughly half a unit between two
        // barrels 0.6 wide.
        Barrel(garage, "Barrel2", BarrelPosition + new Vector3(1.1f, 0f, 0.2f));
        GameObject inside = house.InnerHouseElements.CreateChild("Props");
        Vase(inside);
        Pans(inside);
    }

    private static void Barrel(GameObject parent, string name, Vector3 at)
    {
        GameObject barrel = PrankProps.Shape(parent, name, PrimitiveType.Cylinder, at + new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), s_barrel);
        barrel.AddComponent<CapsuleCollider>().Height = 2f;
        // Kinematic, so gravity and collisions do not move the barrel while it is whole.
        barrel.AddComponent<Rigidbody>().IsKinematic = true;
        MetalBarrel burning = barrel.AddComponent<MetalBarrel>();
        GameObject fire = barrel.CreateChild("FireFX");
        fire.Transform.LocalPosition = new Vector3(0f, 1.05f, 0f);
        PrankProps.Mist(fire, s_flame, rate: 50f, size: 0.25f);
        Light fireLight = fire.CreateChild("FireLight").AddComponent<Light>();
        fireLight.Color = s_flame;
        fireLight.Intensity = 1.5f;
        fireLight.Range = 5f;
        // The component gets the whole fire object, so the mist and the light beneath it can be
        // switched together.
        burning.FireFX = fire;
        PrankProps.Sound(barrel, SoundEffects.Thunder(), playOnAwake: false);

        // The pieces lie in place, hidden, until the burst throws them; the flash comes with them.
        GameObject pieces = parent.CreateChild(name + "Chunks");
        // The group is a sibling of the barrel, not a child, so hiding or removing the barrel
        // leaves the pieces alone.
        pieces.Transform.LocalPosition = at;
        burning.Chunks = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            // Yaws of 45, 135, 225 and 315 degrees turn one offset into four staves, each 0.25 out
            // from the axis and facing along its own radius.
            float yaw = i * 90f + 45f;
            GameObject chunk = PrankProps.Shape(pieces, "Chunk" + i, PrimitiveType.Cube, Quaternions.Euler(0f, yaw, 0f).Rotate(new Vector3(0f, 0.45f, -0.25f)), new Vector3(0.4f, 0.8f, 0.06f), s_barrel);
            chunk.Transform.LocalRotation = Quaternions.Euler(0f, yaw, 0f);
            chunk.Tag = MetalBarrel.ChunkTag;
            chunk.AddComponent<BoxCollider>();
            chunk.AddComponent<Rigidbody>().Mass = 2f;
            // An inactive piece is neither drawn nor simulated, so its non-kinematic body cannot
            // fall before it is activated.
            chunk.SetActive(false);
            burning.Chunks[i] = chunk;
        }
        // Needs the loop above to have filled the array. As a child of the first chunk, the light
        // stays dark until that chunk is activated, then travels with it.
        GameObject flash = burning.Chunks[0].CreateChild("ExpLight");
        Light light = flash.AddComponent<Light>();
        light.Color = s_flame;
        light.Intensity = 6f;
        light.Range = 9f;
        burning.ExpLight = flash;
        PrankProps.Shape(barrel, "Rim", PrimitiveType.Cylinder, new Vector3(0f, 0.95f, 0f), new Vector3(1.05f, 0.06f, 1.05f), s_rim);
    }

    /// <summary>
    /// Follows the barrel's pattern with a lighter set of pieces and no fire or flash.
    /// </summary>
    private static void Vase(GameObject parent)
    {
        // Lifting the centre by 0.2, half the height of 0.4, rests the base at y 0.78.
        GameObject vase = PrankProps.Shape(parent, "Vase", PrimitiveType.Cylinder, VasePosition + new Vector3(0f, 0.2f, 0f), new Vector3(0.22f, 0.4f, 0.22f), s_vase);
        vase.AddComponent<CapsuleCollider>().Height = 2f;
        vase.AddComponent<Rigidbody>().IsKinematic = true;
        destruction breakable = vase.AddComponent<destruction>();
        breakable.BreakByClick = true;
        breakable.strength = 3f;
        breakable.ExplosionForce = 60f;
        GameObject pieces = parent.CreateChild("VaseShards");
        pieces.Transform.LocalPosition = VasePosition;
        breakable.Chunks = new GameObject[5];
        for (int i = 0; i < 5; i++)
        {
            // Five shards at 72 degree steps close the full circle.
            float yaw = i * 72f;
            GameObject shard = PrankProps.Shape(pieces, "Shard" + i, PrimitiveType.Cube, Quaternions.Euler(0f, yaw, 0f).Rotate(new Vector3(0f, 0.2f, -0.08f)), new Vector3(0.1f, 0.18f, 0.03f), s_vase);
            shard.Transform.LocalRotation = Quaternions.Euler(0f, yaw, 0f);
            shard.AddComponent<BoxCollider>();
            shard.AddComponent<Rigidbody>().Mass = 0.2f;
            shard.SetActive(false);
            breakable.Chunks[i] = shard;
        }
    }

    private static void Pans(GameObject parent)
    {
        GameObject pans = parent.CreateChild("Pans");
        pans.Transform.LocalPosition = PansPosition;
        // Each pan is 0.08 high and sits 0.09 above the last, so a 0.01 gap keeps their faces
        // apart; widths shrink from 0.45 through 0.39 to 0.33.
        for (int i = 0; i < 3; i++)
            PrankProps.Shape(pans, "Pan" + i, PrimitiveType.Cylinder, new Vector3(0f, 0.05f + i * 0.09f, 0f), new Vector3(0.45f - i * 0.06f, 0.08f, 0.45f - i * 0.06f), s_pan);
        Kit.Movable(pans);
        // One box on the group lets the stack be hit and moved as a single object.
        pans.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.35f, 0.5f);
        PrankProps.Sound(pans, SoundEffects.Beep(220f, 0.3f), playOnAwake: false);
        PlayAudio noise = pans.AddComponent<PlayAudio>();
        // The waypoint is a sibling of the pans and 0.8 to their side, so it stays put when the
        // stack is moved.
        GameObject point = parent.CreateChild("PansPoint");
        point.Transform.LocalPosition = PansPosition + new Vector3(0.8f, 0f, 0f);
        point.Tag = Game.Core.Constants.Tags.wayPoint;
        BoxCollider area = point.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Size = new Vector3(1f, 2f, 1f);
        // Starts disabled, so the trigger reports nobody walking through until something enables
        // it.
        area.Enabled = false;
        noise.pos = point.AddComponent<WayPoint>();
    }
}
