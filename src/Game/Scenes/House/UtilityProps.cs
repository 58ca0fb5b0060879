/*
 * Builds store-room and garage furniture from boxes, cylinders and spheres. Each method makes a
 * root with Kit.Piece, hangs its parts under it in local coordinates with y = 0 as the floor, and
 * returns the result of Kit.Solid, which gets one box for the whole piece. Positions are centres
 * and sizes full extents, so a part resting on the floor sits at half its height. An instance
 * holds nothing but the kit, so pieces can be built in any order.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>Store-room and garage pieces: crates, barrels, shelving, the boiler, the workbench and the car. Fronts face local -z.</summary>
internal sealed class UtilityProps
{
    private readonly Kit _kit;

    public UtilityProps(Kit kit) => _kit = kit;

    public GameObject Crate(GameObject parent, string name, Vector3 at, float yaw, float size = 0.7f)
    {
        GameObject crate = Kit.Piece(parent, name, at, yaw);
        _kit.Box(crate, "Box", new Vector3(0f, size * 0.5f, 0f), new Vector3(size, size, size), Surface.LightWood);
        // The band's centre lies half its 0.01 thickness beyond the face, so it rests on the wood
        // instead of sharing a plane with it: at size 0.7 it fills z -0.36 to -0.35. Two sides
        // stay bare, so yaw decides whether bands show.
        _kit.Box(crate, "BandFront", new Vector3(0f, size * 0.5f, -size * 0.5f - 0.005f), new Vector3(size, 0.08f, 0.01f), Surface.DarkWood);
        _kit.Box(crate, "BandSide", new Vector3(size * 0.5f + 0.005f, size * 0.5f, 0f), new Vector3(0.01f, 0.08f, size), Surface.DarkWood);
        return _kit.Solid(crate, new Vector3(0f, size * 0.5f, 0f), new Vector3(size, size, size), blocksSight: false);
    }

    public GameObject Barrel(GameObject parent, string name, Vector3 at)
    {
        GameObject barrel = Kit.Piece(parent, name, at);
        _kit.Shape(barrel, "Staves", PrimitiveType.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), Surface.DarkWood);
        // Wider than the staves by 0.02, so the hoop stands out 0.01 all round instead of
        // vanishing into them.
        _kit.Shape(barrel, "HoopTop", PrimitiveType.Cylinder, new Vector3(0f, 0.75f, 0f), new Vector3(0.62f, 0.05f, 0.62f), Surface.DarkMetal);
        _kit.Shape(barrel, "HoopBottom", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(0.62f, 0.05f, 0.62f), Surface.DarkMetal);
        return _kit.Solid(barrel, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), blocksSight: false);
    }

    /// <summary>Metal shelving with jars and tins on its shelves.</summary>
    public GameObject Shelving(GameObject parent, string name, Vector3 at, float yaw, float width = 1.6f)
    {
        GameObject shelf = Kit.Piece(parent, name, at, yaw);
        const float h = 1.9f, d = 0.45f;
        for (int i = 0; i < 4; i++)
        {
            // The index picks the corner: odd or even gives right or left, the first two are the
            // front pair. So 0 is front left and 3 is back right.
            _kit.Box(shelf, "Upright" + i, new Vector3(i % 2 == 0 ? -width * 0.5f : width * 0.5f, h * 0.5f, i < 2 ? -d * 0.5f : d * 0.5f), new Vector3(0.04f, h, 0.04f), Surface.DarkMetal);
        }
        Surface[] jars = [Surface.ToyRed, Surface.Canvas, Surface.Toy, Surface.Brass];
        for (int r = 0; r < 4; r++)
        {
            float y = 0.15f + r * 0.55f;
            _kit.Box(shelf, "Shelf" + r, new Vector3(0f, y, 0f), new Vector3(width, 0.03f, d), Surface.Metal);
            for (int j = 0; j < 4; j++)
            {
                // Jars start 0.2 in from each end with three equal gaps between them: a width of
                // 1.6 gives x = -0.6, -0.2, 0.2 and 0.6. Below a width of about 0.88 the gaps fall
                // under the jar's 0.16 and neighbours overlap.
                float x = -width * 0.5f + 0.2f + j * (width - 0.4f) / 3f;
                // Adding the shelf number shifts the colours by one per shelf, so no column
                // repeats a colour.
                _kit.Shape(shelf, $"Jar{r}_{j}", PrimitiveType.Cylinder, new Vector3(x, y + 0.13f, 0f), new Vector3(0.16f, 0.24f, 0.16f), jars[(r + j) % jars.Length]);
            }
        }
        return _kit.Solid(shelf, new Vector3(0f, h * 0.5f, 0f), new Vector3(width, h, d), blocksSight: true);
    }

    public GameObject Boiler(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject boiler = Kit.Piece(parent, name, at, yaw);
        _kit.Shape(boiler, "Tank", PrimitiveType.Cylinder, new Vector3(0f, 0.9f, 0f), new Vector3(0.8f, 1.8f, 0.8f), Surface.Metal);
        // Starts at the tank's top, 1.8, and ends at 2.8. The solid box below covers the tank's
        // height and leaves the pipe out.
        _kit.Shape(boiler, "Pipe", PrimitiveType.Cylinder, new Vector3(0f, 2.3f, 0f), new Vector3(0.12f, 1f, 0.12f), Surface.Chimney);
        _kit.Box(boiler, "Gauge", new Vector3(0f, 1.2f, -0.41f), new Vector3(0.15f, 0.15f, 0.02f), Surface.White);
        return _kit.Solid(boiler, new Vector3(0f, 0.9f, 0f), new Vector3(0.8f, 1.8f, 0.8f), blocksSight: true);
    }

    public GameObject Workbench(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject bench = Kit.Piece(parent, name, at, yaw);
        _kit.Box(bench, "Top", new Vector3(0f, 0.9f, 0f), new Vector3(2f, 0.08f, 0.7f), Surface.LightWood);
        _kit.Box(bench, "Shelf", new Vector3(0f, 0.25f, 0f), new Vector3(1.9f, 0.04f, 0.6f), Surface.LightWood);
        for (int i = 0; i < 4; i++)
        {
            _kit.Box(bench, "Leg" + i, new Vector3(i % 2 == 0 ? -0.95f : 0.95f, 0.43f, i < 2 ? -0.3f : 0.3f), new Vector3(0.07f, 0.86f, 0.07f), Surface.DarkWood);
        }
        _kit.Box(bench, "Pegboard", new Vector3(0f, 1.6f, 0.33f), new Vector3(2f, 1f, 0.03f), Surface.Canvas);
        _kit.Box(bench, "Hammer", new Vector3(-0.5f, 1.6f, 0.3f), new Vector3(0.05f, 0.35f, 0.03f), Surface.DarkWood);
        _kit.Box(bench, "Saw", new Vector3(0.3f, 1.65f, 0.3f), new Vector3(0.6f, 0.18f, 0.01f), Surface.Metal);
        _kit.Box(bench, "Toolbox", new Vector3(0.6f, 1.04f, 0f), new Vector3(0.5f, 0.2f, 0.25f), Surface.ToyRed);
        // The box ends at the bench top (0.94), so the pegboard, tools and toolbox above it are
        // not covered.
        return _kit.Solid(bench, new Vector3(0f, 0.47f, 0f), new Vector3(2f, 0.94f, 0.7f), blocksSight: false);
    }

    /// <summary>An old saloon car, nose towards local -z.</summary>
    public GameObject Car(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject car = Kit.Piece(parent, name, at, yaw);
        _kit.Box(car, "Body", new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 0.6f, 4.2f), Surface.CarPaint);
        _kit.Box(car, "Cabin", new Vector3(0f, 1.15f, 0.3f), new Vector3(1.6f, 0.5f, 2.1f), Surface.CarPaint);
        _kit.Box(car, "Windscreen", new Vector3(0f, 1.15f, -0.76f), new Vector3(1.5f, 0.42f, 0.02f), Surface.Glass);
        // One box serves both sides: it is 0.02 wider than the cabin, so 0.01 shows on each flank,
        // and shorter, so its ends stay hidden inside.
        _kit.Box(car, "SideWindows", new Vector3(0f, 1.17f, 0.3f), new Vector3(1.62f, 0.36f, 1.9f), Surface.Black);
        _kit.Box(car, "Grille", new Vector3(0f, 0.55f, -2.11f), new Vector3(1.2f, 0.3f, 0.02f), Surface.Metal);
        for (int i = 0; i < 4; i++)
        {
            var wheel = new Vector3(i % 2 == 0 ? -0.85f : 0.85f, 0.33f, i < 2 ? -1.35f : 1.35f);
            // The cylinder stands upright by default, so a quarter turn about z lays its axle
            // along x. Its radius of 0.33 equals the centre's height, which puts the tyre on the
            // floor.
            _kit.Shape(car, "Wheel" + i, PrimitiveType.Cylinder, wheel, new Vector3(0.66f, 0.25f, 0.66f), Surface.Black).Transform.LocalRotation = Engine.Maths.Quaternions.Euler(0f, 0f, 90f);
        }
        _kit.Shape(car, "HeadlightLeft", PrimitiveType.Sphere, new Vector3(-0.6f, 0.7f, -2.1f), new Vector3(0.2f, 0.2f, 0.08f), Surface.White);
        _kit.Shape(car, "HeadlightRight", PrimitiveType.Sphere, new Vector3(0.6f, 0.7f, -2.1f), new Vector3(0.2f, 0.2f, 0.08f), Surface.White);
        return _kit.Solid(car, new Vector3(0f, 0.75f, 0f), new Vector3(1.8f, 1.5f, 4.2f), blocksSight: true);
    }
}
