using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.Characters;

/// <summary>The pieces the rigs are put together from: bare joints and coloured primitive parts.</summary>
internal static class Primitives
{
    public static GameObject Joint(GameObject parent, string name, Vector3 localPosition)
    {
        GameObject joint = parent.CreateChild(name);
        joint.Transform.LocalPosition = localPosition;
        return joint;
    }

    /// <summary>A primitive of <paramref name="size"/> at <paramref name="at"/> under <paramref name="parent"/>, turned by <paramref name="euler"/>.</summary>
    public static MeshRenderer Part(GameObject parent, string name, PrimitiveType type, Vector3 at, Vector3 size, Color colour, Vector3 euler = default)
    {
        GameObject part = parent.CreateChild(name);
        part.Transform.LocalPosition = at;
        if (euler != default) part.Transform.LocalEulerAngles = euler;
        part.Transform.LocalScale = size;
        MeshRenderer renderer = part.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(type);
        renderer.Material.Color = colour;
        return renderer;
    }
}
