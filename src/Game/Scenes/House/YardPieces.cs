/*
 * Builds the outdoor pieces from simple shapes. Most methods make a root with Kit.Piece, add parts
 * in local coordinates above a ground at y = 0, and finish with Kit.Solid. Two differ: Fence works
 * straight from its end points and makes its own barrier, and Pine returns its root without a
 * solid box. The kit is the one thing an instance holds, so calls do not depend on each other.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>Pieces of the grounds: fences, trees, the grave, the dog's kennel and garden benches.</summary>
internal sealed class YardPieces
{
    /// <summary>
    /// An upper limit on the distance between posts; Fence shrinks the real step so that whole
    /// panels fill the run.
    /// </summary>
    private const float PostSpacing = 2.5f;

    private readonly Kit _kit;

    public YardPieces(Kit kit) => _kit = kit;

    /// <summary>
    /// A board fence from <paramref name="from"/> to <paramref name="to"/> (on the ground): posts,
    /// panels of boards between them, and one invisible wall along the whole run that stops feet
    /// and cuts the navigation mesh, so gaps between panels never leak.
    /// </summary>
    public GameObject Fence(GameObject parent, string name, Vector3 from, Vector3 to, float height = 1.8f)
    {
        // No position or yaw is set on this root, so the two end points are used as given, in its
        // own space.
        GameObject fence = parent.CreateChild(name);
        Vector3 run = to - from;
        float length = run.Length();
        // The end points must lie apart, because a zero length gives no usable direction. They
        // should also be level, since the panels are turned by yaw alone and do not follow a
        // slope.
        Vector3 dir = run / length;
        // Atan2(x, z) measures from +z, but the boards are long along x, hence the 90 degrees
        // taken off. A run towards +x gives 90 - 90 = 0, one towards +z gives -90.
        float yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI - 90f;
        // Rounding up keeps each step within the limit: a run of 6 gives 2.4, so 3 panels of 2. A
        // short run still gets one panel.
        int panels = Math.Max(1, (int)MathF.Ceiling(length / PostSpacing));
        float step = length / panels;
        for (int i = 0; i <= panels; i++)
        {
            _kit.Box(fence, "Post" + i, from + dir * (step * i) + new Vector3(0f, height * 0.5f + 0.05f, 0f), new Vector3(0.12f, height + 0.1f, 0.12f), Surface.DarkWood);
            // There is one post more than there are panels, so the last pass stops after its post.
            if (i == panels) break;
            Vector3 mid = from + dir * (step * (i + 0.5f));
            // Boards end 0.07 short of each post's centre, just clear of its 0.06 half width, and
            // 0.05 above the ground. The rail below spans the full step and so ties the posts
            // together.
            _kit.Box(fence, "Boards" + i, mid + new Vector3(0f, height * 0.5f, 0f), new Vector3(step - 0.14f, height - 0.1f, 0.04f), Surface.FenceWood, new Vector3(0f, yaw, 0f));
            _kit.Box(fence, "Rail" + i, mid + new Vector3(0f, height * 0.8f, 0f), new Vector3(step, 0.08f, 0.07f), Surface.DarkWood, new Vector3(0f, yaw, 0f));
        }
        // One invisible wall along the run stops feet and paths; the boards are what one sees.
        GameObject barrier = Kit.Barrier(fence, "Barrier", (from + to) * 0.5f + new Vector3(0f, 1.25f, 0f), new Vector3(length, 2.5f, 0.12f));
        // The barrier is created unturned, so it needs the panels' yaw here or it would lie along
        // x. Its height of 2.5 does not follow the height argument.
        barrier.Transform.LocalRotation = Engine.Maths.Quaternions.Euler(0f, yaw, 0f);
        barrier.AddComponent<Engine.Navigation.NavMeshObstacle>();
        return fence;
    }

    /// <summary>A broad-leaved tree: trunk and a few overlapping crowns; the trunk is solid.</summary>
    public GameObject Tree(GameObject parent, string name, Vector3 at, float scale = 1f)
    {
        // The yaw comes from the position, so trees differ from one another yet look the same on
        // each build. At x = 2, z = 3 it is 74 + 33 = 107 degrees.
        GameObject tree = Kit.Piece(parent, name, at, (at.X * 37f + at.Z * 11f) % 360f);
        _kit.Shape(tree, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1.6f * scale, 0f), new Vector3(0.45f, 3.2f, 0.45f) * scale, Surface.Bark);
        _kit.Shape(tree, "Crown", PrimitiveType.Sphere, new Vector3(0f, 4f, 0f) * scale, new Vector3(3.4f, 2.8f, 3.4f) * scale, Surface.Leaves);
        _kit.Shape(tree, "CrownLeft", PrimitiveType.Sphere, new Vector3(-1f, 3.4f, 0.4f) * scale, new Vector3(2.2f, 2f, 2.2f) * scale, Surface.Leaves);
        _kit.Shape(tree, "CrownRight", PrimitiveType.Sphere, new Vector3(0.9f, 3.6f, -0.5f) * scale, new Vector3(2.4f, 2.1f, 2.4f) * scale, Surface.DarkGrass);
        // Width follows the scale, but the height stays 3 and the base on the ground. The crowns
        // are not covered.
        return _kit.Solid(tree, new Vector3(0f, 1.5f, 0f), new Vector3(0.5f * scale, 3f, 0.5f * scale), blocksSight: false);
    }

    /// <summary>A dark pine of stacked cones (narrowing cylinders), for the wood outside the fence.</summary>
    public GameObject Pine(GameObject parent, string name, Vector3 at, float scale = 1f)
    {
        GameObject pine = Kit.Piece(parent, name, at);
        _kit.Shape(pine, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1f, 0f) * scale, new Vector3(0.35f, 2f, 0.35f) * scale, Surface.Bark);
        for (int i = 0; i < 3; i++)
        {
            // Tiers narrow from 2.6 to 1.9 to 1.2. They are 1.4 high but 1.3 apart, so each
            // overlaps the next by 0.1 and no gap shows.
            float w = (2.6f - i * 0.7f) * scale;
            _kit.Shape(pine, "Tier" + i, PrimitiveType.Cylinder, new Vector3(0f, (2.2f + i * 1.3f) * scale, 0f), new Vector3(w, 1.4f * scale, w), Surface.PineLeaves);
        }
        return pine;
    }

    /// <summary>A grave: a mound, a leaning headstone and a cross.</summary>
    public GameObject Grave(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject grave = Kit.Piece(parent, name, at, yaw);
        _kit.Box(grave, "Mound", new Vector3(0f, 0.12f, -0.9f), new Vector3(1f, 0.24f, 1.9f), Surface.Earth);
        _kit.Box(grave, "Headstone", new Vector3(0f, 0.55f, 0.15f), new Vector3(0.8f, 1.1f, 0.18f), Surface.Stone, new Vector3(-6f, 0f, 4f));
        // Shares the headstone's tilt so that it lies flat against the leaning face; change both
        // together.
        _kit.Box(grave, "Plaque", new Vector3(0f, 0.65f, 0.04f), new Vector3(0.5f, 0.3f, 0.02f), Surface.DarkMetal, new Vector3(-6f, 0f, 4f));
        _kit.Box(grave, "CrossUpright", new Vector3(0f, 0.45f, -1.95f), new Vector3(0.08f, 0.9f, 0.08f), Surface.DarkWood);
        _kit.Box(grave, "CrossBar", new Vector3(0f, 0.65f, -1.95f), new Vector3(0.45f, 0.08f, 0.08f), Surface.DarkWood);
        return _kit.Solid(grave, new Vector3(0f, 0.5f, -0.8f), new Vector3(1f, 1f, 2.3f), blocksSight: false);
    }

    /// <summary>The dog's kennel with a pitched roof; its door faces local -z.</summary>
    public GameObject Kennel(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject kennel = Kit.Piece(parent, name, at, yaw);
        _kit.Box(kennel, "Body", new Vector3(0f, 0.5f, 0f), new Vector3(1.2f, 1f, 1.4f), Surface.ToyRed);
        // A thin black plate just in front of the body, not a real hole; the solid box fills the
        // kennel.
        _kit.Box(kennel, "Opening", new Vector3(0f, 0.35f, -0.705f), new Vector3(0.5f, 0.6f, 0.01f), Surface.Black);
        // Half of 0.8 at 35 degrees spans about 0.33 across, so slabs centred at -0.33 and 0.33
        // meet at the ridge. A new angle needs a new offset.
        _kit.Box(kennel, "RoofLeft", new Vector3(-0.33f, 1.18f, 0f), new Vector3(0.8f, 0.06f, 1.6f), Surface.RoofSlate, new Vector3(0f, 0f, 35f));
        _kit.Box(kennel, "RoofRight", new Vector3(0.33f, 1.18f, 0f), new Vector3(0.8f, 0.06f, 1.6f), Surface.RoofSlate, new Vector3(0f, 0f, -35f));
        _kit.Shape(kennel, "Bowl", PrimitiveType.Cylinder, new Vector3(0.9f, 0.05f, -0.7f), new Vector3(0.3f, 0.1f, 0.3f), Surface.Metal);
        _kit.Box(kennel, "Bone", new Vector3(-0.8f, 0.04f, -0.9f), new Vector3(0.3f, 0.06f, 0.08f), Surface.Linen);
        return _kit.Solid(kennel, new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.4f), blocksSight: false);
    }

    public GameObject Bench(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject bench = Kit.Piece(parent, name, at, yaw);
        _kit.Box(bench, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(1.6f, 0.06f, 0.45f), Surface.LightWood);
        // The back is on +z, so a sitter faces local -z.
        _kit.Box(bench, "Back", new Vector3(0f, 0.75f, 0.22f), new Vector3(1.6f, 0.4f, 0.05f), Surface.LightWood);
        _kit.Box(bench, "LegLeft", new Vector3(-0.7f, 0.22f, 0f), new Vector3(0.06f, 0.44f, 0.45f), Surface.DarkMetal);
        _kit.Box(bench, "LegRight", new Vector3(0.7f, 0.22f, 0f), new Vector3(0.06f, 0.44f, 0.45f), Surface.DarkMetal);
        return _kit.Solid(bench, new Vector3(0f, 0.45f, 0f), new Vector3(1.6f, 0.9f, 0.5f), blocksSight: false);
    }
}
