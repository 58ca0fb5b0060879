using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.Characters;

/// <summary>
/// A body of shaded primitives around a skeleton of joints, standing with its feet at the
/// parent's origin: hips at leg length, a torso that bends at the hips, a head on the neck, arms
/// at the shoulders and legs at the hips. The joints carry no mesh, so a clip turns a whole limb
/// by turning its joint; every joint has the same path in every body, so one clip moves any body.
/// </summary>
public static class CharacterBody
{
    public const string Hips = "Hips";
    public const string Torso = "Hips/Torso";
    public const string Head = "Hips/Torso/Head";
    public const string ArmL = "Hips/Torso/ArmL";
    public const string ArmR = "Hips/Torso/ArmR";
    public const string LegL = "Hips/LegL";
    public const string LegR = "Hips/LegR";

    /// <summary>The hips' height above the feet, in metres at scale 1.</summary>
    public const float HipHeight = 0.9f;

    /// <summary>Builds a body named <paramref name="name"/> under <paramref name="parent"/>; <paramref name="scale"/> sizes the whole figure.</summary>
    public static GameObject Build(GameObject parent, string name, CharacterLook look, float scale = 1f)
    {
        GameObject body = parent.CreateChild(name);
        body.Transform.LocalScale = new Vector3(scale, scale, scale);
        GameObject hips = Joint(body, "Hips", new Vector3(0f, HipHeight, 0f));
        Part(hips, "Pelvis", PrimitiveType.Cube, new Vector3(0f, -0.02f, 0f), new Vector3(0.4f, 0.16f, 0.24f), look.Trousers, look);

        GameObject torso = Joint(hips, "Torso", Vector3.Zero);
        Part(torso, "Chest", PrimitiveType.Cube, new Vector3(0f, 0.33f, 0f), new Vector3(0.44f, 0.58f, 0.26f), look.Shirt, look);
        Part(torso, "Collar", PrimitiveType.Cylinder, new Vector3(0f, 0.64f, 0f), new Vector3(0.14f, 0.04f, 0.14f), look.Skin, look);

        GameObject head = Joint(torso, "Head", new Vector3(0f, 0.66f, 0f));
        Part(head, "Face", PrimitiveType.Sphere, new Vector3(0f, 0.15f, 0f), new Vector3(0.26f, 0.3f, 0.27f), look.Skin, look);
        Part(head, "Hair", PrimitiveType.Sphere, new Vector3(0f, 0.23f, -0.025f), new Vector3(0.28f, 0.17f, 0.28f), look.Hair, look);
        Part(head, "EyeL", PrimitiveType.Sphere, new Vector3(-0.055f, 0.17f, 0.12f), new Vector3(0.045f, 0.045f, 0.03f), look.Eyes, look, glowing: true);
        Part(head, "EyeR", PrimitiveType.Sphere, new Vector3(0.055f, 0.17f, 0.12f), new Vector3(0.045f, 0.045f, 0.03f), look.Eyes, look, glowing: true);
        Part(head, "Nose", PrimitiveType.Cube, new Vector3(0f, 0.12f, 0.135f), new Vector3(0.04f, 0.06f, 0.04f), look.Skin, look);
        Part(head, "Brow", PrimitiveType.Cube, new Vector3(0f, 0.215f, 0.125f), new Vector3(0.18f, 0.025f, 0.03f), look.Hair, look);

        Arm(torso, "ArmL", -0.29f, look);
        Arm(torso, "ArmR", 0.29f, look);
        Leg(hips, "LegL", -0.11f, look);
        Leg(hips, "LegR", 0.11f, look);
        return body;
    }

    private static void Arm(GameObject torso, string name, float x, CharacterLook look)
    {
        GameObject shoulder = Joint(torso, name, new Vector3(x, 0.58f, 0f));
        Part(shoulder, "Sleeve", PrimitiveType.Capsule, new Vector3(0f, -0.28f, 0f), new Vector3(0.13f, 0.3f, 0.13f), look.Shirt, look);
        Part(shoulder, "Hand", PrimitiveType.Sphere, new Vector3(0f, -0.62f, 0f), new Vector3(0.11f, 0.12f, 0.11f), look.Skin, look);
    }

    private static void Leg(GameObject hips, string name, float x, CharacterLook look)
    {
        GameObject hip = Joint(hips, name, new Vector3(x, 0f, 0f));
        Part(hip, "Trouser", PrimitiveType.Capsule, new Vector3(0f, -0.42f, 0f), new Vector3(0.16f, 0.43f, 0.17f), look.Trousers, look);
        Part(hip, "Shoe", PrimitiveType.Cube, new Vector3(0f, -0.86f, 0.05f), new Vector3(0.15f, 0.08f, 0.28f), look.Shoes, look);
    }

    private static GameObject Joint(GameObject parent, string name, Vector3 localPosition)
    {
        GameObject joint = parent.CreateChild(name);
        joint.Transform.LocalPosition = localPosition;
        return joint;
    }

    private static void Part(GameObject joint, string name, PrimitiveType type, Vector3 position, Vector3 size, Color colour, CharacterLook look, bool glowing = false)
    {
        GameObject part = joint.CreateChild(name);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        MeshRenderer renderer = part.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(type);
        renderer.Material.Color = colour;
        renderer.Material.EmissionColor = glowing && look.Glow != Color.Black ? colour * 0.8f : look.Glow;
    }
}
