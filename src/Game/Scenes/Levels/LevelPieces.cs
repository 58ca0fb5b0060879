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
/// What the levels build their tasks from: pickups and spots on the HUD's interaction button, the
/// steps and wins they log, the places the villain is called to, trigger volumes, a ladder and
/// painted digits, in a few coloured primitives. Everything is made under the level's root, so it
/// comes and goes with the level.
/// </summary>
internal static class LevelPieces
{
    public static readonly Color Spark = new(1f, 0.9f, 0.35f, 0.9f);
    public static readonly Color Wood = new(0.72f, 0.52f, 0.28f);
    public static readonly Color Steel = new(0.55f, 0.57f, 0.6f);
    public static readonly Color Brass = new(0.85f, 0.68f, 0.25f);

    /// <summary>The box a pickup or spot answers in: about an arm's reach round it.</summary>
    public static readonly Vector3 Reach = new(2.4f, 2.6f, 2.4f);
    /// <summary>How far above the floor point it is given a spot stands; its model lies this far below it.</summary>
    public static readonly Vector3 Lift = new(0f, 0.3f, 0f);
    /// <summary>The height of the reach box's centre above the spot, near the player's eye.</summary>
    public const float EyeOffset = 0.7f;

    private static readonly Vector3 s_sparkAt = new(0f, 0.2f, 0f);

    /// <summary>What a spot's sparkle does when the spot is used.</summary>
    public enum Glow
    {
        /// <summary>It goes out with the use.</summary>
        GoesOut,
        /// <summary>The spot has none.</summary>
        None,
    }

    /// <summary>The HUD's one interaction button, or null (after a warning) when the scene has none.</summary>
    public static GameObject? Button(GameObject root, int level)
    {
        GameObject? button = root.World.Find(InteractionHud.ButtonHolderName)?.Transform.Find(InteractionHud.ButtonName)?.GameObject;
        if (button == null) root.World.Log.Warning($"Level {level}: no interaction button in the scene; its pickups and spots cannot be used.");
        return button;
    }

    /// <summary>
    /// A spot the player uses by walking up to it: its object <see cref="Lift"/> above
    /// <paramref name="at"/> with a box volume <paramref name="reach"/> wide (<see cref="Reach"/>
    /// when none) round the player's eye height, a glow of sparks and the button.
    /// </summary>
    /// <remarks>
    /// The sparks stand <paramref name="sparkAt"/> above the spot. With <paramref name="related"/>
    /// they glow on that object instead, and the whole object goes out with them.
    /// </remarks>
    public static T Spot<T>(GameObject parent, string name, Vector3 at, GameObject? button, Vector3? reach = null, float eyeOffset = EyeOffset,
        Glow glow = Glow.GoesOut, Vector3? sparkAt = null, GameObject? related = null) where T : Interactable, new()
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.Position = at + Lift;
        T spot = o.AddComponent<T>();
        spot.interactionBtn = button;
        spot.objCol = PrankProps.Volume(o, new Vector3(0f, eyeOffset, 0f), reach ?? Reach);
        if (glow == Glow.None) return spot;
        Vector3 offset = sparkAt ?? s_sparkAt;
        GameObject sparkle = PrankProps.Sparkle(related ?? o, "Sparkle", offset, Spark);
        if (related != null) sparkle.Transform.Position = o.Transform.Position + offset;
        spot.relatedParticle = related ?? sparkle;
        return spot;
    }

    /// <summary>
    /// A prank spot used with the button, or, given <paramref name="tool"/>, by a tap on that tool in
    /// the tray; its sparks go out when it is used.
    /// </summary>
    public static T Placer<T>(GameObject parent, string name, Vector3 at, GameObject? button, int? tool, Vector3? reach = null, Vector3? sparkAt = null, GameObject? related = null)
        where T : ToolPlacer, new()
    {
        T spot = Spot<T>(parent, name, at, button, reach, sparkAt: sparkAt, related: related);
        spot.isInventoryDependant = tool.HasValue;
        spot.DependancyTool = tool ?? 0;
        return spot;
    }

    /// <inheritdoc cref="Placer{T}"/>
    public static ToolPlacer Placer(GameObject parent, string name, Vector3 at, GameObject? button, int? tool, Vector3? reach = null, Vector3? sparkAt = null, GameObject? related = null)
        => Placer<ToolPlacer>(parent, name, at, button, tool, reach, sparkAt, related);

    /// <summary>A pickup of <paramref name="tool"/> whose model, lying elsewhere, flies to the player.</summary>
    public static ToolCollection Pickup(GameObject parent, string name, Vector3 at, GameObject? button, int tool, GameObject? model, Vector3? reach = null, float eyeOffset = EyeOffset,
        Glow glow = Glow.GoesOut, Vector3? sparkAt = null)
    {
        ToolCollection pickup = Spot<ToolCollection>(parent, name, at, button, reach, eyeOffset, glow, sparkAt);
        pickup.toolId = tool;
        pickup.mObject = model;
        if (model != null) Kit.Movable(model);
        return pickup;
    }

    /// <summary>
    /// A tool lying at <paramref name="at"/>: <paramref name="model"/> draws it on the floor under
    /// the spot, in a child "Model"; the press puts it in the tray, and its sparks go out with it.
    /// </summary>
    public static ToolCollection Pickup(GameObject parent, string name, Vector3 at, GameObject? button, int tool, Action<GameObject> model, float eyeOffset = EyeOffset, Glow glow = Glow.GoesOut)
    {
        ToolCollection pickup = Spot<ToolCollection>(parent, name, at, button, eyeOffset: eyeOffset, glow: glow);
        GameObject shape = pickup.GameObject.CreateChild("Model");
        shape.Transform.LocalPosition = -Lift;
        model(shape);
        pickup.toolId = tool;
        pickup.mObject = Kit.Movable(shape);
        return pickup;
    }

    /// <summary>A step of a task: it writes <paramref name="logEvent"/> and says which hint comes next (-1, as a spot starts, for none).</summary>
    public static T Step<T>(T step, string logEvent, int hintAfter = -1) where T : Interactable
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

    /// <summary>
    /// A place the villain is called to and stands at, facing <paramref name="yaw"/>: a patrol point
    /// with its box trigger and a kinematic body, switched off until the task switches it on.
    /// </summary>
    public static GameObject CallPoint(GameObject parent, string name, Vector3 at, float yaw = 0f)
    {
        GameObject point = PrankProps.ReactionPoint(parent, name, at);
        point.Transform.Position = at;
        point.Transform.Rotation = Quaternions.Euler(0f, yaw, 0f);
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

    /// <summary>The house's trigger volume, <paramref name="size"/> wide round the world point <paramref name="centre"/>, for what walks into it to set something off.</summary>
    public static GameObject Trigger(GameObject parent, string name, Vector3 centre, Vector3 size)
    {
        GameObject o = Kit.Trigger(parent, name, Vector3.Zero, size);
        o.Transform.Position = centre;
        return o;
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

    /// <summary>
    /// A wooden ladder of <paramref name="length"/> metres, its foot at the holder's origin, its
    /// rails spread along local z and leaning <paramref name="lean"/> degrees toward local +x.
    /// </summary>
    public static GameObject Ladder(GameObject parent, string name, Vector3 foot, float yaw, float length, float lean)
    {
        GameObject holder = parent.CreateChild(name);
        holder.Transform.Position = foot;
        holder.Transform.LocalRotation = Quaternions.Euler(0f, yaw, 0f);
        GameObject ladder = holder.CreateChild("Ladder");
        ladder.Transform.LocalRotation = Quaternions.Euler(0f, 0f, -lean);
        const float half = 0.24f;
        PrankProps.Shape(ladder, "RailLeft", PrimitiveType.Cube, new Vector3(0f, length / 2f, -half), new Vector3(0.06f, length, 0.06f), Wood);
        PrankProps.Shape(ladder, "RailRight", PrimitiveType.Cube, new Vector3(0f, length / 2f, half), new Vector3(0.06f, length, 0.06f), Wood);
        int rungs = (int)(length / 0.3f);
        for (int i = 1; i < rungs; i++)
            PrankProps.Shape(ladder, "Rung" + i, PrimitiveType.Cube, new Vector3(0f, i * 0.3f, 0f), new Vector3(0.045f, 0.045f, half * 2f), Wood);
        Kit.Movable(holder);
        return holder;
    }

    // Which of the seven strokes each digit lights: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly byte[] s_segments = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    /// <summary>
    /// <paramref name="digits"/> painted in strokes <paramref name="height"/> tall on the holder's
    /// local xy plane, left to right along +x, centred on the origin.
    /// </summary>
    public static void Digits(GameObject holder, string digits, float height, Color paint)
    {
        float w = height * 0.55f, t = height * 0.12f, gap = height * 0.3f;
        float total = digits.Length * w + (digits.Length - 1) * gap;
        for (int d = 0; d < digits.Length; d++)
        {
            int value = digits[d] - '0';
            if (value is < 0 or > 9) continue;
            float x = -total / 2f + d * (w + gap) + w / 2f;
            byte on = s_segments[value];
            var strokes = new (Vector3 At, Vector3 Size)[]
            {
                (new(x, height / 2f, 0f), new(w, t, t)),
                (new(x + w / 2f, height / 4f, 0f), new(t, height / 2f, t)),
                (new(x + w / 2f, -height / 4f, 0f), new(t, height / 2f, t)),
                (new(x, -height / 2f, 0f), new(w, t, t)),
                (new(x - w / 2f, -height / 4f, 0f), new(t, height / 2f, t)),
                (new(x - w / 2f, height / 4f, 0f), new(t, height / 2f, t)),
                (new(x, 0f, 0f), new(w, t, t)),
            };
            for (int s = 0; s < strokes.Length; s++)
            {
                if ((on & (1 << s)) == 0) continue;
                PrankProps.Shape(holder, "Digit" + d + "Stroke" + s, PrimitiveType.Cube, strokes[s].At, strokes[s].Size with { Z = 0.01f }, paint, glows: true);
            }
        }
    }
}
