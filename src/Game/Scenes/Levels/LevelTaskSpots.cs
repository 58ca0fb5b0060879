using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Interaction;
using Game.Interface;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// The pickups, prank spots and marks a level's own task is built from, under the level's root:
/// each with the HUD's interaction button, a sparkle that catches the eye, and the box the
/// player's camera walks into.
/// </summary>
internal static class LevelTaskSpots
{
    public static readonly Color Spark = new(1f, 0.9f, 0.35f, 0.9f);
    /// <summary>The box a pickup or spot answers in: about an arm's reach round it.</summary>
    public static readonly Vector3 Reach = new(2.4f, 2.6f, 2.4f);

    /// <summary>The HUD's interaction button, which every pickup and spot shares.</summary>
    public static GameObject? Button(GameObject root, int level)
    {
        GameObject? button = root.World.Find(InteractionHud.ButtonHolderName)?.Transform.Find(InteractionHud.ButtonName)?.GameObject;
        if (button == null) root.World.Log.Warning($"Level {level}: no interaction button in the scene; the level's pickups cannot be taken.");
        return button;
    }

    /// <summary>A tool lying at <paramref name="position"/>: <paramref name="model"/> draws it; the press puts it in the tray.</summary>
    public static ToolCollection Pickup(GameObject parent, string name, Vector3 position, int tool, GameObject? button, Action<GameObject> model)
    {
        GameObject spot = parent.CreateChild(name);
        spot.Transform.Position = position + new Vector3(0f, 0.3f, 0f);
        GameObject shape = spot.CreateChild("Model");
        shape.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);
        model(shape);
        Kit.Movable(shape);
        PrankProps.Sparkle(spot, "Sparkle", Vector3.Zero, Spark);
        ToolCollection pickup = spot.AddComponent<ToolCollection>();
        pickup.toolId = tool;
        pickup.interactionBtn = button;
        pickup.mObject = shape;
        pickup.objCol = PrankProps.Volume(spot, new Vector3(0f, 0.7f, 0f), Reach);
        return pickup;
    }

    /// <summary>A spot on the floor at <paramref name="position"/>: it takes <paramref name="tool"/> from the tray, or the button when none.</summary>
    public static T Placer<T>(GameObject parent, string name, Vector3 position, GameObject? button, int? tool) where T : ToolPlacer, new()
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.Position = position + new Vector3(0f, 0.3f, 0f);
        T spot = o.AddComponent<T>();
        spot.interactionBtn = button;
        spot.isInventoryDependant = tool.HasValue;
        spot.DependancyTool = tool ?? 0;
        spot.relatedParticle = PrankProps.Sparkle(o, "Sparkle", new Vector3(0f, 0.2f, 0f), Spark);
        spot.objCol = PrankProps.Volume(o, new Vector3(0f, 0.7f, 0f), Reach);
        return spot;
    }

    /// <summary>Every step of a task writes its event and says which hint comes next.</summary>
    public static T Step<T>(T step, string logEvent, int hintAfter) where T : Interactable
    {
        step.logEvent = logEvent;
        step.shouldSendLog = true;
        step.hintIndexAfterAction = hintAfter;
        return step;
    }

    /// <summary>The task's last step: the level is won <paramref name="seconds"/> after it.</summary>
    public static T Wins<T>(T step, float seconds = 2f) where T : Interactable
    {
        step.showLevelComplete = true;
        step.waitTimeForLevelComplete = seconds;
        return step;
    }
}
