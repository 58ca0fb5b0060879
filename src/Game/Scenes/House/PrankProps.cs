using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Npc;

namespace Game.Scenes.House;

/// <summary>The small shapes, volumes and effects the prank spots are built from, in plain colours.</summary>
internal static class PrankProps
{
    /// <summary>A drawn primitive without a collider, <paramref name="size"/> its full extent (cylinders count two units tall).</summary>
    public static GameObject Shape(GameObject parent, string name, PrimitiveType type, Vector3 position, Vector3 size, Color colour, bool glows = false)
    {
        GameObject piece = parent.CreateChild(name);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalScale = type is PrimitiveType.Cylinder or PrimitiveType.Capsule ? size with { Y = size.Y * 0.5f } : size;
        MeshRenderer renderer = piece.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(type);
        renderer.Material.Color = colour;
        if (colour.A < 1f) renderer.Material.Transparent = true;
        if (glows) renderer.Material.EmissionColor = colour * 0.6f;
        return piece;
    }

    /// <summary>
    /// The box trigger the player's camera walks into, on the layer rays pass through, so it never
    /// blocks the spot's own line-of-sight test.
    /// </summary>
    public static BoxCollider Volume(GameObject spot, Vector3 centre, Vector3 size)
    {
        BoxCollider box = spot.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = centre;
        box.Size = size;
        spot.Layer = LayerMask.IgnoreRaycast;
        return box;
    }

    /// <summary>
    /// The object that carries a reaction: a patrol point tagged "WayPoint" with a box trigger the
    /// villain walks into, and a kinematic body so the trigger meets a villain moved by code. It
    /// starts switched off; the prank switches it on.
    /// </summary>
    public static GameObject ReactionPoint(GameObject parent, string name, Vector3 position)
    {
        GameObject point = parent.CreateChild(name);
        point.Transform.LocalPosition = position;
        point.Tag = Constants.Tags.wayPoint;
        point.AddComponent<WayPoint>();
        Volume(point, new Vector3(0f, 1f, 0f), new Vector3(1.6f, 2f, 1.6f));
        point.AddComponent<Rigidbody>().IsKinematic = true;
        point.SetActive(false);
        return point;
    }

    /// <summary>A soft glow of rising sparks that marks a spot the player can use.</summary>
    public static GameObject Sparkle(GameObject parent, string name, Vector3 position, Color colour)
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.LocalPosition = position;
        ParticleEmitter sparks = o.AddComponent<ParticleEmitter>();
        sparks.Rate = 14f;
        sparks.Lifetime = 1.2f;
        sparks.Speed = 0.5f;
        sparks.SpreadAngle = 60f;
        sparks.StartSize = 0.08f;
        sparks.EndSize = 0.02f;
        sparks.StartColor = colour;
        sparks.EndColor = colour.WithAlpha(0f);
        return o;
    }

    /// <summary>A slow rising cloud (mist, smoke, flames) on <paramref name="o"/>.</summary>
    public static ParticleEmitter Mist(GameObject o, Color colour, float rate = 25f, float size = 0.3f)
    {
        ParticleEmitter mist = o.AddComponent<ParticleEmitter>();
        mist.Rate = rate;
        mist.Lifetime = 1.6f;
        mist.Speed = 0.6f;
        mist.SpreadAngle = 35f;
        mist.StartSize = size;
        mist.EndSize = size * 1.8f;
        mist.StartColor = colour;
        mist.EndColor = colour.WithAlpha(0f);
        return mist;
    }

    /// <summary>A falling stream of drops, for water and spilled things.</summary>
    public static ParticleEmitter Drops(GameObject o, Color colour, float rate, float speed)
    {
        ParticleEmitter drops = o.AddComponent<ParticleEmitter>();
        drops.Rate = rate;
        drops.Lifetime = 1f;
        drops.Speed = speed;
        drops.SpreadAngle = 25f;
        drops.Gravity = 9.81f;
        drops.StartSize = 0.1f;
        drops.EndSize = 0.06f;
        drops.StartColor = colour;
        drops.EndColor = colour.WithAlpha(0.2f);
        return drops;
    }

    /// <summary>A source that plays <paramref name="clip"/> once when its object comes on, in the room it is in.</summary>
    public static AudioSource Sound(GameObject o, AudioClip clip, bool playOnAwake)
    {
        AudioSource source = o.AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = playOnAwake;
        source.SpatialBlend = 1f;
        source.MinDistance = 2f;
        source.MaxDistance = 25f;
        return source;
    }

    /// <summary>The first object named <paramref name="name"/> at or under <paramref name="root"/>; the house's pieces are found once, while the scene is built.</summary>
    public static GameObject? Named(GameObject root, string name)
    {
        if (root.Name == name) return root;
        for (int i = 0; i < root.Transform.ChildCount; i++)
        {
            if (Named(root.Transform.GetChild(i).GameObject, name) is { } found) return found;
        }
        return null;
    }
}
