using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// The hidden room's and the basement's uncanny pieces: the coffin with its two lid leaves and
/// the spell book, the weapons wall, candles, and the lever that swings the secret door.
/// </summary>
internal sealed class CryptProps
{
    private readonly Kit _kit;

    public CryptProps(Kit kit) => _kit = kit;

    /// <summary>
    /// A coffin on a bier; its lid is two leaves hinged on the long sides ("CoffinLidLeft" and
    /// "CoffinLidRight", opening by local z +-110), with the "SpellBook" lying inside.
    /// </summary>
    public GameObject Coffin(GameObject parent, Vector3 at, float yaw)
    {
        const float w = 0.8f, l = 2.1f, h = 0.55f, bier = 0.5f;
        GameObject coffin = Kit.Piece(parent, "Coffin", at, yaw);
        _kit.Box(coffin, "Bier", new Vector3(0f, bier * 0.5f, 0f), new Vector3(w + 0.2f, bier, l + 0.2f), Surface.Stone);
        _kit.Box(coffin, "Box", new Vector3(0f, bier + h * 0.5f, 0f), new Vector3(w, h, l), Surface.DarkWood);
        _kit.Box(coffin, "Lining", new Vector3(0f, bier + h - 0.01f, 0f), new Vector3(w - 0.1f, 0.02f, l - 0.1f), Surface.RedCarpet);
        GameObject book = Kit.Marker(coffin, "SpellBook", new Vector3(0f, bier + h, 0f));
        _kit.Box(book, "Cover", new Vector3(0f, 0.04f, 0f), new Vector3(0.3f, 0.07f, 0.4f), Surface.GalleryPaper);
        _kit.Box(book, "Pages", new Vector3(0.015f, 0.04f, 0f), new Vector3(0.28f, 0.05f, 0.38f), Surface.Canvas);
        Kit.Movable(book);
        for (int side = -1; side <= 1; side += 2)
        {
            GameObject leaf = Kit.Marker(coffin, side < 0 ? "CoffinLidLeft" : "CoffinLidRight", new Vector3(side * w * 0.5f, bier + h, 0f));
            _kit.Box(leaf, "Lid", new Vector3(-side * w * 0.25f, 0.03f, 0f), new Vector3(w * 0.5f, 0.06f, l), Surface.DarkWood);
            _kit.Box(leaf, "Cross", new Vector3(-side * w * 0.25f, 0.065f, -0.2f), new Vector3(0.06f, 0.01f, 0.6f), Surface.Brass);
            Kit.Movable(leaf);
        }
        Kit.Marker(coffin, "CoffinParticleEffect", new Vector3(0f, bier + h + 0.3f, 0f)).SetActive(false);
        return _kit.Solid(coffin, new Vector3(0f, (bier + h) * 0.5f, 0f), new Vector3(w + 0.2f, bier + h, l + 0.2f), blocksSight: false);
    }

    /// <summary>A board on the wall with the villain's weapons hung on it ("Weapons", each weapon a child), its face towards local -z.</summary>
    public GameObject WeaponsWall(GameObject parent, Vector3 at, float yaw)
    {
        GameObject wall = Kit.Piece(parent, "WeaponsWall", at, yaw);
        _kit.Box(wall, "Board", new Vector3(0f, 1.5f, 0.02f), new Vector3(2.6f, 1.4f, 0.04f), Surface.DarkWood);
        GameObject weapons = wall.CreateChild("Weapons");
        Weapon(weapons, "Sword", new Vector3(-1f, 1.5f, -0.03f), new Vector3(0.08f, 1.1f, 0.02f), 0f, Surface.Metal);
        Weapon(weapons, "Axe", new Vector3(-0.4f, 1.45f, -0.03f), new Vector3(0.05f, 0.9f, 0.04f), 0f, Surface.DarkWood);
        Weapon(weapons, "AxeHead", new Vector3(-0.3f, 1.8f, -0.03f), new Vector3(0.22f, 0.2f, 0.03f), 0f, Surface.Metal);
        Weapon(weapons, "Knife", new Vector3(0.2f, 1.6f, -0.03f), new Vector3(0.05f, 0.4f, 0.02f), 20f, Surface.Metal);
        Weapon(weapons, "Spear", new Vector3(0.7f, 1.5f, -0.03f), new Vector3(0.04f, 1.3f, 0.04f), -10f, Surface.LightWood);
        Weapon(weapons, "Cleaver", new Vector3(1.1f, 1.7f, -0.03f), new Vector3(0.18f, 0.28f, 0.02f), 0f, Surface.Metal);
        return wall;
    }

    /// <summary>A cluster of glowing candles with a small flickering-warm light.</summary>
    public void Candles(GameObject parent, string name, Vector3 at, float intensity = 0.9f)
    {
        GameObject group = Kit.Piece(parent, name, at);
        for (int i = 0; i < 3; i++)
        {
            float h = 0.16f + i * 0.07f;
            var p = new Vector3((i - 1) * 0.09f, h * 0.5f, (i % 2) * 0.06f);
            _kit.Shape(group, "Candle" + i, PrimitiveType.Cylinder, p, new Vector3(0.05f, h, 0.05f), Surface.Candle);
            _kit.Shape(group, "Flame" + i, PrimitiveType.Sphere, p + new Vector3(0f, h * 0.5f + 0.02f, 0f), new Vector3(0.025f, 0.05f, 0.025f), Surface.LampGlow);
        }
        Lamps.Glow(group, new Vector3(0f, 0.4f, 0f), 5f, intensity, new Color(1f, 0.55f, 0.25f));
    }

    /// <summary>
    /// The lever that opens the secret door: its object "SecretDoorLever" carries the trigger the
    /// player walks into, its handle turns on the pivot "LeverPanel" (to local x -38 when pulled).
    /// </summary>
    public GameObject Lever(GameObject parent, Vector3 at, float yaw)
    {
        GameObject lever = Kit.Piece(parent, "SecretDoorLever", at, yaw);
        var trigger = lever.AddComponent<Engine.Physics.BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0f, -0.8f);
        trigger.Size = new Vector3(1.4f, 2f, 1.6f);
        lever.Layer = Engine.Physics.LayerMask.IgnoreRaycast;
        _kit.Box(lever, "Plate", new Vector3(0f, 0f, 0.02f), new Vector3(0.22f, 0.36f, 0.04f), Surface.DarkMetal);
        GameObject panel = Kit.Marker(lever, "LeverPanel", new Vector3(0f, 0f, -0.02f));
        _kit.Box(panel, "Handle", new Vector3(0f, 0.16f, -0.04f), new Vector3(0.04f, 0.32f, 0.04f), Surface.Metal);
        _kit.Shape(panel, "Grip", PrimitiveType.Sphere, new Vector3(0f, 0.34f, -0.04f), new Vector3(0.08f, 0.08f, 0.08f), Surface.ToyRed);
        Kit.Movable(panel);
        return lever;
    }

    // Each weapon is one movable box, so a material put on its renderer changes the whole weapon.
    private void Weapon(GameObject weapons, string name, Vector3 at, Vector3 size, float roll, Surface surface) =>
        Kit.Movable(_kit.Box(weapons, name, at, size, surface, new Vector3(0f, 0f, roll)));
}
