using System.Numerics;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;

namespace Game.Scenes.Characters;

/// <summary>The pieces the rigs are put together from: agent roots, route point boxes, bare joints and coloured primitive parts.</summary>
internal static class Primitives
{
    /// <summary>
    /// A rig's root object, built inactive so its components are wired before they wake (the
    /// caller switches it on), with a navigation agent of the given pace.
    /// </summary>
    public static NavMeshAgent AgentRoot(Scene scene, string name, float speed, float angularSpeed, float acceleration)
    {
        GameObject root = scene.CreateObject(name);
        root.SetActive(false);
        NavMeshAgent agent = root.AddComponent<NavMeshAgent>();
        agent.Speed = speed;
        agent.AngularSpeed = angularSpeed;
        agent.Acceleration = acceleration;
        return agent;
    }

    /// <summary>A route point's object: tagged "WayPoint", with a box trigger switched off until a walker heads for it.</summary>
    public static GameObject PointObject(GameObject o, Vector3 at, float yaw)
    {
        o.Tag = Constants.Tags.wayPoint;
        o.Transform.SetPositionAndRotation(at, Quaternions.Euler(0f, yaw, 0f));
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.5f, 2f, 1.5f);
        box.Center = new Vector3(0f, 1f, 0f);
        box.Enabled = false;
        return o;
    }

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
