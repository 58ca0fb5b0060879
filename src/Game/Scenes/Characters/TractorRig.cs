/*
 * Assembles the tractor in a single call to Build, on a root that stays inactive until its
 * collider, engine sound, shapes and walker are in place. The visible parts hang under a Model
 * child, while the components that move it and sound sit on the root. Build returns the walker
 * without a destination, so the caller has to supply one.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Assets;
using Game.Npc;
using static Game.Scenes.Characters.Primitives;

namespace Game.Scenes.Characters;

/// <summary>
/// A small red farm tractor of primitives (big back wheels, a bonnet, a cab frame and an exhaust)
/// on a navigation agent, with its engine sound and the cutscene walker; the level's cutscene
/// hands it its destination, camera focus points, the father and the objects it switches.
/// </summary>
public static class TractorRig
{
    public const string Name = "Tractor";

    private static readonly Color Paint = new(0.75f, 0.1f, 0.08f);
    private static readonly Color Tyre = new(0.08f, 0.08f, 0.08f);
    private static readonly Color Rim = new(0.85f, 0.75f, 0.2f);
    private static readonly Color Steel = new(0.3f, 0.3f, 0.32f);

    public static TractorWayPointMovement Build(Scene scene)
    {
        // A turn rate of 90 and an acceleration of 3 make it far slower to turn and gather speed
        // than the dog, with its 360 and 10.
        NavMeshAgent agent = AgentRoot(scene, Name, 2.5f, 90f, 3f);
        GameObject root = agent.GameObject;
        BoxCollider body = root.AddComponent<BoxCollider>();
        body.Center = new Vector3(0f, 1f, 0f);
        body.Size = new Vector3(1.6f, 2f, 3f);
        AudioSource engine = root.AddComponent<AudioSource>();
        engine.Clip = CharacterSounds.Tractor;
        engine.Loop = true;
        // The engine loops once started, but switching on the root does not start it.
        engine.PlayOnAwake = false;
        engine.SpatialBlend = 1f;
        engine.MinDistance = 4f;

        GameObject model = root.CreateChild("Model");
        Part(model, "Chassis", PrimitiveType.Cube, new Vector3(0f, 0.75f, 0.1f), new Vector3(0.7f, 0.45f, 2.6f), Paint);
        Part(model, "Bonnet", PrimitiveType.Cube, new Vector3(0f, 1.15f, 0.75f), new Vector3(0.75f, 0.5f, 1.3f), Paint);
        Part(model, "Grille", PrimitiveType.Cube, new Vector3(0f, 1.05f, 1.42f), new Vector3(0.6f, 0.4f, 0.04f), Steel);
        Part(model, "Seat", PrimitiveType.Cube, new Vector3(0f, 1.25f, -0.6f), new Vector3(0.5f, 0.12f, 0.45f), Tyre);
        Part(model, "Exhaust", PrimitiveType.Cylinder, new Vector3(0.25f, 1.7f, 1f), new Vector3(0.08f, 0.5f, 0.08f), Steel);
        // Mirrors the cab posts and wheels: each pass builds one post, one back wheel and one
        // front wheel on its side.
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            Part(model, "CabPost" + x, PrimitiveType.Cube, new Vector3(x, 1.7f, -0.85f), new Vector3(0.06f, 1.3f, 0.06f), Steel);
            // The centre height is half the diameter, here 0.7 for 1.4 and below 0.38 for 0.76, so
            // both sizes touch the floor. Keep that ratio when resizing a wheel.
            Wheel(model, new Vector3(x * 1.1f, 0.7f, -0.6f), 1.4f, 0.4f);
            Wheel(model, new Vector3(x, 0.38f, 1.05f), 0.76f, 0.25f);
        }
        // The posts end at 1.7 + 0.65 = 2.35 and the roof's underside is at 2.34, so they meet
        // without a gap.
        Part(model, "Roof", PrimitiveType.Cube, new Vector3(0f, 2.37f, -0.85f), new Vector3(1.3f, 0.06f, 0.8f), Paint);

        TractorWayPointMovement tractor = root.AddComponent<TractorWayPointMovement>();
        tractor.navAgent = agent;
        tractor.tractorSound = engine;
        // Last, so the walker wakes with its agent and sound already assigned.
        root.SetActive(true);
        return tractor;
    }

    /// <summary>
    /// A quarter turn about Z lays the cylinder's axis across the tractor, so the Y scale sets the
    /// width. The rim's factor of 0.52 against the tyre's 0.5 makes it stand slightly proud on both
    /// faces; equal factors would put the two faces in the same plane.
    /// </summary>
    private static void Wheel(GameObject model, Vector3 at, float diameter, float width)
    {
        Part(model, "Tyre", PrimitiveType.Cylinder, at, new Vector3(diameter, width * 0.5f, diameter), Tyre, new Vector3(0f, 0f, 90f));
        Part(model, "Rim", PrimitiveType.Cylinder, at, new Vector3(diameter * 0.55f, width * 0.52f, diameter * 0.55f), Rim, new Vector3(0f, 0f, 90f));
    }
}
