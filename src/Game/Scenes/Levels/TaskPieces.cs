using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Npc;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// The pieces the later levels' tasks are built from, placed in world coordinates under a level's
/// root: pickups and spots on the HUD's interaction button, trigger volumes the villain's moved
/// body meets, and places he is called to.
/// </summary>
internal static class TaskPieces
{
    public static readonly Color Spark = new(1f, 0.9f, 0.35f, 0.9f);

    /// <summary>The HUD's one interaction button, or none with a warning naming the level.</summary>
    public static GameObject? Button(GameObject root, int level)
    {
        GameObject? button = root.World.Find(InteractionHud.ButtonHolderName)?.Transform.Find(InteractionHud.ButtonName)?.GameObject;
        if (button == null) root.World.Log.Warning($"Level {level}: no interaction button in the scene; its pickups and spots cannot be used.");
        return button;
    }

    /// <summary>A tool lying at <paramref name="at"/> (its feet), sparkling, taken with the button.</summary>
    public static ToolCollection Pickup(GameObject parent, string name, Vector3 at, int tool, GameObject? button, Action<GameObject> model)
    {
        GameObject spot = Spot(parent, name, at);
        GameObject shape = spot.CreateChild("Model");
        shape.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);
        model(shape);
        Kit.Movable(shape);
        PrankProps.Sparkle(spot, "Sparkle", Vector3.Zero, Spark);
        ToolCollection pickup = spot.AddComponent<ToolCollection>();
        pickup.toolId = tool;
        pickup.interactionBtn = button;
        pickup.mObject = shape;
        pickup.objCol = PrankProps.Volume(spot, new Vector3(0f, 0.7f, 0f), new Vector3(2.4f, 2.6f, 2.4f));
        return pickup;
    }

    /// <summary>A spot used with the button, or by a tap on the tray when it needs <paramref name="tool"/>.</summary>
    public static T Placer<T>(GameObject parent, string name, Vector3 at, int? tool, GameObject? button) where T : Interactable, new()
    {
        GameObject o = Spot(parent, name, at);
        T spot = o.AddComponent<T>();
        spot.interactionBtn = button;
        if (spot is ToolPlacer placer)
        {
            placer.isInventoryDependant = tool.HasValue;
            placer.DependancyTool = tool ?? 0;
        }
        spot.objCol = PrankProps.Volume(o, new Vector3(0f, 0.7f, 0f), new Vector3(2.4f, 2.6f, 2.4f));
        spot.relatedParticle = PrankProps.Sparkle(o, "Sparkle", new Vector3(0f, 0.4f, 0f), Spark);
        return spot;
    }

    /// <summary>
    /// A place the villain is called to and stands at: a patrol point with its box trigger and a
    /// kinematic body, switched off until the task switches it on.
    /// </summary>
    public static GameObject CallPoint(GameObject parent, string name, Vector3 at, float yaw)
    {
        GameObject point = PrankProps.ReactionPoint(parent, name, at);
        point.Transform.Rotation = Engine.Maths.Quaternions.Euler(0f, yaw, 0f);
        return point;
    }

    /// <summary>A plain patrol point with a switched-off box, for a character sent somewhere by a script.</summary>
    public static WayPoint Point(GameObject parent, string name, Vector3 at)
    {
        GameObject o = parent.CreateChild(name);
        o.Tag = Constants.Tags.wayPoint;
        o.Transform.Position = at;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = LevelTemplate.PointBoxSize;
        box.Center = new Vector3(0f, LevelTemplate.PointBoxSize.Y / 2f, 0f);
        box.Enabled = false;
        return o.AddComponent<WayPoint>();
    }

    /// <summary>A trigger volume with a kinematic body, so characters moved by code and the player's controller both meet it.</summary>
    public static GameObject Volume(GameObject parent, string name, Vector3 centre, Vector3 size)
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.Position = centre;
        PrankProps.Volume(o, Vector3.Zero, size);
        o.AddComponent<Rigidbody>().IsKinematic = true;
        return o;
    }

    private static GameObject Spot(GameObject parent, string name, Vector3 at)
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.Position = at + new Vector3(0f, 0.3f, 0f);
        return o;
    }
}
