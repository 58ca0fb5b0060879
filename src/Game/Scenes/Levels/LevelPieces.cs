using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Interaction;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// What the early levels build their tasks from: pickups and prank spots on the HUD's interaction
/// button, a ladder, painted digits, in a few coloured primitives. Everything is made under the
/// level's root, so it comes and goes with the level.
/// </summary>
internal static class LevelPieces
{
    public static readonly Color Spark = new(1f, 0.9f, 0.35f, 0.9f);
    public static readonly Color Wood = new(0.72f, 0.52f, 0.28f);
    public static readonly Color Steel = new(0.55f, 0.57f, 0.6f);
    public static readonly Color Brass = new(0.85f, 0.68f, 0.25f);

    /// <summary>The HUD's one interaction button, or null (after a warning) when the scene has none.</summary>
    public static GameObject? Button(GameObject root, int level)
    {
        GameObject? button = root.World.Find(InteractionHud.ButtonHolderName)?.Transform.Find(InteractionHud.ButtonName)?.GameObject;
        if (button == null) root.World.Log.Warning($"Level {level}: no interaction button in the scene; its pickups and spots cannot be used.");
        return button;
    }

    /// <summary>
    /// A spot the player uses by walking up to it: its object at <paramref name="at"/> with a box
    /// volume around the player's eye height, <paramref name="reach"/> wide, a glow of sparks and the button.
    /// </summary>
    /// <remarks>
    /// The sparks go out when the spot is used; with <paramref name="related"/> they glow on that
    /// object instead, and the whole object goes out with them.
    /// </remarks>
    public static T Spot<T>(GameObject parent, string name, Vector3 at, GameObject? button, Vector3 reach, float eyeOffset = 0.7f, GameObject? related = null) where T : Interactable, new()
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.Position = at + new Vector3(0f, 0.3f, 0f);
        T spot = o.AddComponent<T>();
        spot.interactionBtn = button;
        spot.objCol = PrankProps.Volume(o, new Vector3(0f, eyeOffset, 0f), reach);
        GameObject sparkle = PrankProps.Sparkle(related ?? o, "Sparkle", Vector3.Zero, Spark);
        if (related != null) sparkle.Transform.Position = o.Transform.Position;
        spot.relatedParticle = related ?? sparkle;
        return spot;
    }

    /// <summary>A prank spot that takes <paramref name="tool"/> from the tray, logging "Level" + n + ":" + <paramref name="logEvent"/>.</summary>
    public static ToolPlacer Placer(GameObject parent, string name, Vector3 at, GameObject? button, int tool, string logEvent, Vector3 reach, GameObject? related = null)
    {
        ToolPlacer spot = Spot<ToolPlacer>(parent, name, at, button, reach, related: related);
        spot.isInventoryDependant = true;
        spot.DependancyTool = tool;
        spot.logEvent = logEvent;
        spot.shouldSendLog = true;
        return spot;
    }

    /// <summary>A pickup of <paramref name="tool"/> whose model <paramref name="model"/> flies to the player.</summary>
    public static ToolCollection Pickup(GameObject parent, string name, Vector3 at, GameObject? button, int tool, GameObject model, Vector3 reach, float eyeOffset = 0.7f)
    {
        ToolCollection pickup = Spot<ToolCollection>(parent, name, at, button, reach, eyeOffset);
        pickup.toolId = tool;
        pickup.mObject = model;
        Kit.Movable(model);
        return pickup;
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
