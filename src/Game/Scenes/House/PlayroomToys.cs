/*
 * Builds the playroom's toys from boxes, spheres and cylinders through a shared Kit, each placed
 * by a point on the floor. Apart from Ball, which is drawn straight into its parent, a toy starts
 * with Kit.Piece and adds its parts in local space. Only ToyChest and RockingHorse finish with
 * Kit.Solid; Teddy, Blocks and Ball are drawn only. KidsTable borrows LivingFurniture for its
 * table, which brings a solid of its own, and adds drawn stools around it.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>The playroom's toys and child-sized furniture, in bright colours. Fronts face local -z.</summary>
internal sealed class PlayroomToys
{
    private readonly Kit _kit;

    public PlayroomToys(Kit kit) => _kit = kit;

    public GameObject ToyChest(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject chest = Kit.Piece(parent, name, at, yaw);
        _kit.Box(chest, "Body", new Vector3(0f, 0.3f, 0f), new Vector3(1f, 0.6f, 0.55f), Surface.ToyBlue);
        _kit.Box(chest, "Lid", new Vector3(0f, 0.63f, 0f), new Vector3(1.04f, 0.06f, 0.59f), Surface.ToyYellow);
        // A square turned 45 degrees about z, so it stands on a corner and reaches about 0.18 from
        // its middle. Its back touches the chest's front face at z -0.275; any deeper and it would
        // sink into the body.
        _kit.Box(chest, "Star", new Vector3(0f, 0.32f, -0.28f), new Vector3(0.25f, 0.25f, 0.01f), Surface.ToyYellow, new Vector3(0f, 0f, 45f));
        // The solid reaches 0.66, the top of the lid, but keeps to the body's width and depth
        // without the lid's 0.02 overhang.
        return _kit.Solid(chest, new Vector3(0f, 0.33f, 0f), new Vector3(1f, 0.66f, 0.55f), blocksSight: false);
    }

    /// <summary>A little stack of alphabet blocks, drawn only.</summary>
    public void Blocks(GameObject parent, string name, Vector3 at)
    {
        GameObject blocks = Kit.Piece(parent, name, at);
        Surface[] colours = [Surface.ToyRed, Surface.ToyBlue, Surface.ToyYellow, Surface.Toy];
        for (int i = 0; i < 6; i++)
        {
            // Six blocks form a pyramid: 0 to 2 at the bottom, 3 and 4 in the middle, 5 on top.
            // With blocks 0.24 high the layers are centred at 0.12, 0.36 and 0.6.
            float layer = i < 3 ? 0 : i < 5 ? 1 : 2;
            // Centres each layer on x 0: the bottom row lands at -0.26, 0 and 0.26, the middle one
            // at -0.13 and 0.13, over the joints below. The loop count, the layer limits and these
            // offsets depend on one another.
            float x = (i < 3 ? i - 1 : i < 5 ? i - 3.5f : 0f) * 0.26f;
            // Each block is turned 13 degrees further than the one before, up to 65, for an untidy
            // look. The four colours wrap round, so blocks 4 and 5 are red and blue again.
            _kit.Box(blocks, "Block" + i, new Vector3(x, 0.12f + layer * 0.24f, 0f), new Vector3(0.24f, 0.24f, 0.24f), colours[i % colours.Length], new Vector3(0f, i * 13f, 0f));
        }
    }

    public GameObject RockingHorse(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject horse = Kit.Piece(parent, name, at, yaw);
        _kit.Box(horse, "RockerLeft", new Vector3(-0.2f, 0.06f, 0f), new Vector3(0.05f, 0.12f, 1.2f), Surface.DarkWood);
        _kit.Box(horse, "RockerRight", new Vector3(0.2f, 0.06f, 0f), new Vector3(0.05f, 0.12f, 1.2f), Surface.DarkWood);
        _kit.Box(horse, "Body", new Vector3(0f, 0.55f, 0f), new Vector3(0.3f, 0.3f, 0.8f), Surface.LightWood);
        // Neck and mane share the same tilt of -25 degrees about x, so they lean together towards
        // the head; change both or the mane leaves the neck.
        _kit.Box(horse, "Neck", new Vector3(0f, 0.82f, -0.38f), new Vector3(0.2f, 0.45f, 0.2f), Surface.LightWood, new Vector3(-25f, 0f, 0f));
        _kit.Box(horse, "Head", new Vector3(0f, 1.02f, -0.52f), new Vector3(0.2f, 0.2f, 0.38f), Surface.LightWood);
        _kit.Box(horse, "Mane", new Vector3(0f, 0.95f, -0.33f), new Vector3(0.06f, 0.3f, 0.3f), Surface.ToyRed, new Vector3(-25f, 0f, 0f));
        for (int i = 0; i < 4; i++)
        {
            // The legs stand at the rockers' x of 0.2 and run from 0.075 to 0.425, ending below
            // the rockers' upper face at 0.12 and above the body's underside at 0.4, so no gap
            // shows in height.
            _kit.Box(horse, "Leg" + i, new Vector3(i % 2 == 0 ? -0.2f : 0.2f, 0.25f, i < 2 ? -0.3f : 0.3f), new Vector3(0.05f, 0.35f, 0.05f), Surface.LightWood);
        }
        // The box takes its length from the rockers, 0.6 to either side, so the muzzle, which
        // reaches z -0.71, sticks out of it.
        return _kit.Solid(horse, new Vector3(0f, 0.55f, 0f), new Vector3(0.5f, 1.1f, 1.2f), blocksSight: false);
    }

    /// <summary>
    /// No solid is added. Head and body overlap by 0.03 so they look joined, and the snout stands
    /// 0.03 out of the head towards -z, which marks the front.
    /// </summary>
    public GameObject Teddy(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject teddy = Kit.Piece(parent, name, at, yaw);
        _kit.Shape(teddy, "Body", PrimitiveType.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.34f, 0.4f, 0.3f), Surface.LightWood);
        _kit.Shape(teddy, "Head", PrimitiveType.Sphere, new Vector3(0f, 0.5f, 0f), new Vector3(0.26f, 0.26f, 0.26f), Surface.LightWood);
        _kit.Shape(teddy, "EarLeft", PrimitiveType.Sphere, new Vector3(-0.1f, 0.62f, 0f), new Vector3(0.09f, 0.09f, 0.05f), Surface.DarkWood);
        _kit.Shape(teddy, "EarRight", PrimitiveType.Sphere, new Vector3(0.1f, 0.62f, 0f), new Vector3(0.09f, 0.09f, 0.05f), Surface.DarkWood);
        _kit.Shape(teddy, "Snout", PrimitiveType.Sphere, new Vector3(0f, 0.48f, -0.12f), new Vector3(0.1f, 0.08f, 0.08f), Surface.Canvas);
        return teddy;
    }

    /// <summary>
    /// Raised by its radius of 0.15, so the given point is where the ball touches the floor.
    /// </summary>
    public void Ball(GameObject parent, string name, Vector3 at, Surface colour) =>
        _kit.Shape(parent, name, PrimitiveType.Sphere, at + new Vector3(0f, 0.15f, 0f), new Vector3(0.3f, 0.3f, 0.3f), colour);

    /// <summary>A low table with four stools around it.</summary>
    public void KidsTable(GameObject parent, string name, Vector3 at, LivingFurniture living)
    {
        GameObject group = Kit.Piece(parent, name, at);
        // The arguments after the position are yaw 0, width 1, depth 0.8 and height 0.5, in place
        // of the adult default of 0.76.
        living.Table(group, "Table", Vector3.Zero, 0f, 1f, 0.8f, 0.5f, Surface.ToyYellow);
        Surface[] seats = [Surface.ToyRed, Surface.ToyBlue, Surface.Toy, Surface.ToyRed];
        // Pairs with the seats array by index, and the loop runs over the places, so each added
        // place needs a colour too. A stool's radius is 0.16, which leaves 0.09 to the table on
        // each side: 0.75 - 0.16 - 0.5 and 0.65 - 0.16 - 0.4.
        Vector3[] places = [new(-0.75f, 0f, 0f), new(0.75f, 0f, 0f), new(0f, 0f, -0.65f), new(0f, 0f, 0.65f)];
        for (int i = 0; i < places.Length; i++)
        {
            GameObject stool = Kit.Piece(group, "Stool" + i, places[i]);
            _kit.Shape(stool, "Seat", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(0.32f, 0.3f, 0.32f), seats[i]);
        }
    }
}
