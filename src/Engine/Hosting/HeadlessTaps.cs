using System.Numerics;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Hosting;

/// <summary>Taps on world objects by name, for tests: the tap lands where the object is on screen and goes through the real camera ray.</summary>
public static class HeadlessTaps
{
    /// <summary>
    /// Presses on the active object named <paramref name="name"/> for one frame and releases in the
    /// next, at the centre of its collider's bounds as the main camera shows it. Fails when there
    /// is no such object, it has no enabled collider, it is off screen, or another collider lies in
    /// front of it down the ray (a widget on top is allowed: it takes the tap, as it would for a player).
    /// </summary>
    public static void TapObject(this HeadlessHost host, string name, int fingerId = 0)
    {
        Vector2 point = host.ScreenPointOf(name);
        host.Tap(point, fingerId);
    }

    /// <summary>Where on screen (pixels, origin top left) a tap on the object named <paramref name="name"/> lands.</summary>
    public static Vector2 ScreenPointOf(this HeadlessHost host, string name)
    {
        GameObject target = host.World.Find(name) ?? throw new InvalidOperationException($"No active object is named '{name}'.");
        Collider collider = FirstEnabledCollider(target) ?? throw new InvalidOperationException($"'{name}' has no enabled collider to tap.");
        var pointer = new WorldPointer(host.World);
        if (!pointer.ScreenPointOf(collider, out Vector2 point)) throw new InvalidOperationException($"'{name}' is not in view of a camera drawing to the screen.");
        if (!pointer.Pick(point, out RaycastHit hit) || !ReferenceEquals(hit.Collider!.GameObject, target))
        {
            string first = hit.Collider is null ? "nothing" : $"'{hit.Collider.Name}'";
            throw new InvalidOperationException($"A tap on '{name}' would reach {first} down the camera's ray.");
        }
        return point;
    }

    private static Collider? FirstEnabledCollider(GameObject o)
    {
        IReadOnlyList<Component> components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsActiveAndEnabled: true } c) return c;
        }
        return null;
    }
}
