using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// The props of the grounds that level content works with: the crowbar box, the cage, the code
/// machine by the main door, and the pool's furniture. Fronts face local -z.
/// </summary>
internal sealed class GardenProps
{
    private readonly Kit _kit;

    public GardenProps(Kit kit) => _kit = kit;

    /// <summary>
    /// A wooden box with a hinged lid ("CrowbarBoxLid"); inside lies the "Crowbar" (hidden until
    /// the box is opened), with a "Canvas" spot for its prompt and a "Particle" spot for its sparkle.
    /// </summary>
    public GameObject CrowbarBox(GameObject parent, Vector3 at, float yaw)
    {
        GameObject box = Kit.Piece(parent, "CrowbarBox", at, yaw);
        _kit.Box(box, "Body", new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 0.6f), Surface.LightWood);
        _kit.Box(box, "Band", new Vector3(0f, 0.3f, -0.305f), new Vector3(1.2f, 0.08f, 0.01f), Surface.DarkMetal);
        GameObject lid = Kit.Marker(box, "CrowbarBoxLid", new Vector3(0f, 0.6f, 0.3f));
        _kit.Box(lid, "Lid", new Vector3(0f, 0.03f, -0.3f), new Vector3(1.24f, 0.06f, 0.64f), Surface.DarkWood);
        Kit.Movable(lid);
        GameObject crowbar = _kit.Box(box, "Crowbar", new Vector3(0f, 0.5f, 0f), new Vector3(0.9f, 0.05f, 0.05f), Surface.ToyRed);
        Kit.Movable(crowbar).SetActive(false);
        Kit.Marker(box, "Canvas", new Vector3(0f, 1.2f, 0f)).SetActive(false);
        Kit.Marker(box, "Particle", new Vector3(0f, 0.7f, 0f));
        var trigger = box.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, -0.6f);
        trigger.Size = new Vector3(2f, 2f, 2f);
        return _kit.Solid(box, new Vector3(0f, 0.33f, 0f), new Vector3(1.2f, 0.66f, 0.6f), blocksSight: false);
    }

    /// <summary>A barred cage; "CageCollider" is a solid box filling its door, off until level content closes it.</summary>
    public GameObject Cage(GameObject parent, Vector3 at, float yaw)
    {
        const float s = 2f, h = 2.2f;
        GameObject cage = Kit.Piece(parent, "Cage", at, yaw);
        _kit.Box(cage, "Base", new Vector3(0f, 0.05f, 0f), new Vector3(s, 0.1f, s), Surface.DarkMetal);
        _kit.Box(cage, "Roof", new Vector3(0f, h, 0f), new Vector3(s, 0.08f, s), Surface.DarkMetal);
        int bars = 7;
        for (int i = 0; i < bars; i++)
        {
            float t = -s * 0.5f + s * i / (bars - 1);
            _kit.Box(cage, "BarBack" + i, new Vector3(t, h * 0.5f, s * 0.5f), new Vector3(0.04f, h, 0.04f), Surface.Metal);
            _kit.Box(cage, "BarLeft" + i, new Vector3(-s * 0.5f, h * 0.5f, t), new Vector3(0.04f, h, 0.04f), Surface.Metal);
            _kit.Box(cage, "BarRight" + i, new Vector3(s * 0.5f, h * 0.5f, t), new Vector3(0.04f, h, 0.04f), Surface.Metal);
            if (i != 3 && i != 2 && i != 4) _kit.Box(cage, "BarFront" + i, new Vector3(t, h * 0.5f, -s * 0.5f), new Vector3(0.04f, h, 0.04f), Surface.Metal);
        }
        _kit.Solid(cage, new Vector3(0f, h * 0.5f, s * 0.5f), new Vector3(s, h, 0.1f), blocksSight: false);
        _kit.Solid(cage, new Vector3(-s * 0.5f, h * 0.5f, 0f), new Vector3(0.1f, h, s), blocksSight: false);
        _kit.Solid(cage, new Vector3(s * 0.5f, h * 0.5f, 0f), new Vector3(0.1f, h, s), blocksSight: false);
        GameObject door = Kit.Marker(cage, "CageCollider", new Vector3(0f, h * 0.5f, -s * 0.5f));
        door.AddComponent<BoxCollider>().Size = new Vector3(s * 0.45f, h, 0.1f);
        door.GetComponent<BoxCollider>()!.Enabled = false;
        return cage;
    }

    /// <summary>
    /// The code machine: a post with a keypad. The object "PassMachine" (solid, under the group
    /// "CodeMachine") is what the player uses; "Highlighter" is the glow that blinks on it.
    /// </summary>
    public GameObject CodeMachine(GameObject parent, Vector3 at, float yaw)
    {
        GameObject group = Kit.Piece(parent, "CodeMachine", at, yaw);
        GameObject machine = Kit.Piece(group, "PassMachine", Vector3.Zero);
        _kit.Box(machine, "Post", new Vector3(0f, 0.55f, 0f), new Vector3(0.3f, 1.1f, 0.2f), Surface.DarkMetal);
        _kit.Box(machine, "Keypad", new Vector3(0f, 1.25f, -0.02f), new Vector3(0.34f, 0.44f, 0.12f), Surface.Metal, new Vector3(-20f, 0f, 0f));
        for (int i = 0; i < 9; i++)
        {
            var key = new Vector3((i % 3 - 1) * 0.08f, 1.2f + (i / 3) * 0.08f - 0.02f * (i / 3), -0.085f - 0.025f * (i / 3));
            _kit.Box(machine, "Key" + i, key, new Vector3(0.05f, 0.05f, 0.02f), Surface.Black, new Vector3(-20f, 0f, 0f));
        }
        _kit.Box(machine, "Display", new Vector3(0f, 1.42f, -0.12f), new Vector3(0.24f, 0.07f, 0.02f), Surface.Toy, new Vector3(-20f, 0f, 0f));
        _kit.Solid(machine, new Vector3(0f, 0.75f, 0f), new Vector3(0.36f, 1.5f, 0.3f), blocksSight: false);
        GameObject highlighter = _kit.Box(group, "Highlighter", new Vector3(0f, 1.25f, -0.1f), new Vector3(0.42f, 0.52f, 0.02f), Surface.LampGlow, new Vector3(-20f, 0f, 0f));
        Kit.Movable(highlighter).SetActive(false);
        return group;
    }

    public GameObject Lounger(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject lounger = Kit.Piece(parent, name, at, yaw);
        _kit.Box(lounger, "Bed", new Vector3(0f, 0.32f, 0.2f), new Vector3(0.7f, 0.08f, 1.5f), Surface.White);
        _kit.Box(lounger, "Back", new Vector3(0f, 0.6f, -0.75f), new Vector3(0.7f, 0.08f, 0.7f), Surface.White, new Vector3(-50f, 0f, 0f));
        _kit.Box(lounger, "Pad", new Vector3(0f, 0.38f, 0.2f), new Vector3(0.64f, 0.05f, 1.44f), Surface.ToyBlue);
        _kit.Box(lounger, "Frame", new Vector3(0f, 0.14f, 0f), new Vector3(0.6f, 0.28f, 1.8f), Surface.Metal);
        return _kit.Solid(lounger, new Vector3(0f, 0.35f, 0f), new Vector3(0.7f, 0.7f, 2f), blocksSight: false);
    }

    /// <summary>A pool ladder of two rails and rungs, hanging over the edge into the water (local +z is the pool).</summary>
    public void PoolLadder(GameObject parent, Vector3 at, float yaw, float depth)
    {
        GameObject ladder = Kit.Piece(parent, "PoolLadder", at, yaw);
        for (int side = -1; side <= 1; side += 2)
        {
            _kit.Shape(ladder, side < 0 ? "RailLeft" : "RailRight", PrimitiveType.Cylinder, new Vector3(side * 0.3f, 0.45f - depth * 0.5f, 0.2f), new Vector3(0.05f, depth + 0.9f, 0.05f), Surface.Metal);
        }
        for (int i = 1; i < 4; i++)
        {
            _kit.Box(ladder, "Rung" + i, new Vector3(0f, -i * 0.3f, 0.22f), new Vector3(0.6f, 0.03f, 0.1f), Surface.Metal);
        }
    }
}
