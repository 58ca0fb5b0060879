using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interface;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// What the instruction bar says at each step of every level of the first episode, and the hints
/// the hint button gives, each with the place its direction arrow leads to in the house as it is
/// built. A hint's marker is a flat gold disc on the floor, shown when the hint is given.
/// </summary>
public static class LevelGuidance
{
    /// <summary>One hint: its text and the place the arrow leads to, or none.</summary>
    public readonly record struct Tip(string Text, Vector3? Place);

    /// <summary>The instructions and hints of one level.</summary>
    public sealed record Guidance(string[] Instructions, Tip[] Hints);

    public const string MarkerName = "HintMarker";

    private static readonly Color s_marker = new(1f, 0.8f, 0.25f);

    private static Vector3 Centre(RoomPlan room) => room.Area.Center(room.FloorY);

    // The deck at the basin's near edge: the arrow leads to the water, not into it.
    private static readonly Vector3 s_poolSide = new(GroundsLayout.PoolBasin.CenterX, GroundsLayout.GroundY, GroundsLayout.PoolBasin.MinZ - 1.5f);

    /// <summary>Level n's guidance (1 to 16).</summary>
    public static Guidance For(int level) => level switch
    {
        1 => new(["Sneak round to the garden on the left of the house.", "Open the wooden box and take the crowbar.", "Find the ladder and set it against the house wall."],
            [new("The crowbar is in a box in the garden.", GroundsLayout.CrowbarBox), new("Set the ladder against the wall beside the garden.", GroundsLayout.LadderSpot)]),
        2 => new(["Search the yard for the secret password.", "Enter the password on the keypad by the front door."],
            [new("Read every note in the yard: one holds the code.", null), new("The keypad is beside the front door.", GroundsLayout.CodeMachine)]),
        3 => new(["Get inside and cross the hall.", "Find the key room off the back corridor.", "Take the Master Key."],
            [new("The key room is off the corridor behind the hall.", Centre(HouseLayout.KeyRoom)), new("The Master Key lies in the key room.", Centre(HouseLayout.KeyRoom))]),
        4 => new(["Slip out to the garage by the driveway.", "Break in and take the distractor."],
            [new("The garage stands at the end of the driveway.", Centre(GroundsLayout.Garage))]),
        5 => new(["Search the TV room for the Spell Book.", "Take the book without being seen."],
            [new("The Spell Book is in the TV room, left of the hall.", Centre(HouseLayout.TvRoom))]),
        6 => new(["Steal the food boxes from the kitchen.", "Let him see the empty kitchen, then run!"],
            [new("The food boxes are in the kitchen.", Centre(HouseLayout.Kitchen))]),
        7 => new(["Go to the dog yard behind the house.", "Free the Vexhound from the evil soul."],
            [new("The Vexhound waits by its kennel in the back yard.", GroundsLayout.Kennel)]),
        8 => new(["Find the dye.", "Put the dye in his shower before he gets there."],
            [new("His shower is in the bathroom off the back corridor.", Centre(HouseLayout.Bathroom))]),
        9 => new(["Take the stairs down to the basement.", "Find the picture of his last victim."],
            [new("The stairs down are off the back corridor.", Centre(HouseLayout.Stairwell)), new("The pictures hang in the basement gallery.", Centre(HouseLayout.BasementGallery))]),
        10 => new(["Hang the picture in his bedroom.", "Lock him in when he comes in."],
            [new("His bedroom is at the west end of the corridor.", Centre(HouseLayout.Bedroom))]),
        11 => new(["Cross the dining room without being hit.", "Take the Summoning Charm."],
            [new("The dining room is right of the hall. Keep moving!", Centre(HouseLayout.DiningRoom))]),
        12 => new(["Wait until he is in the pool.", "Throw the coloured soap into the pool.", "Collect his Magic Doll."],
            [new("The pool is behind the garage.", s_poolSide)]),
        13 => new(["Pull the lever in the basement gallery to open the hidden room.", "Take the glue from the hidden room.", "Throw glue on every weapon quietly.", "Take the map."],
            [new("The lever is on the gallery's west wall, beside the bookcase.", Level13Content.LeverSpotPosition), new("The hidden room lies beyond the basement gallery.", Centre(HouseLayout.HiddenRoom))]),
        14 => new(["Take the chocolate sauce from the kitchen.", "Unlock the closet with the key from the key room and place the sauce inside.", "Lock the closet door from outside while he eats."],
            [new("The chocolate sauce is in the kitchen.", Level14Content.SaucePickupPosition), new("The closet is beside the bathroom; its key lies in the key room.", Centre(HouseLayout.Closet))]),
        15 => new(["Take the toy cat from the playroom.", "Place the toy cat in the kitchen to draw the dog away from the trap door.", "Hide down the trap door; when he comes to the noise, use the Magic Doll.", "Take the Summoning Charm."],
            [new("The toy cat is in the playroom.", Level15Content.ToyCatPickupPosition), new("The trap door is in the kitchen floor, by the dog.", Level15Content.CallPosition)]),
        16 => new(["Find a matchbox in the kitchen.", "Set the playroom on fire.", "Lock both playroom doors when he is inside.", "Escape through the back gate!"],
            [new("The matchbox is in the kitchen.", Level16Content.MatchboxPickupPosition), new("The playroom is at the east end of the corridor.", Centre(HouseLayout.Playroom)), new("The back gate is beyond the pool.", GroundsLayout.EscapeZone)]),
        _ => new([], []),
    };

    /// <summary>Hands level n's instructions and hints to its data object, the hints as marker children.</summary>
    public static void Apply(int level, GameObject root, LevelData data)
    {
        Guidance guidance = For(level);
        data.instructions = guidance.Instructions;
        data.HintsDetails = new HintData[guidance.Hints.Length];
        for (int i = 0; i < guidance.Hints.Length; i++) data.HintsDetails[i] = Hint(root, i, guidance.Hints[i]);
        data.levelDataHintIndex = guidance.Hints.Length > 0 ? 0 : -1;
    }

    private static HintData Hint(GameObject root, int index, Tip tip)
    {
        GameObject o = root.CreateChild("Hint" + (index + 1));
        HintData hint = o.AddComponent<HintData>();
        hint.Hint = tip.Text;
        if (tip.Place is not { } place) return hint;
        GameObject marker = o.CreateChild(MarkerName);
        marker.Transform.Position = place + new Vector3(0f, 0.03f, 0f);
        marker.Transform.LocalScale = new Vector3(0.9f, 0.02f, 0.9f);
        MeshRenderer renderer = marker.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(PrimitiveType.Cylinder);
        renderer.Material.Color = s_marker;
        marker.SetActive(false);
        hint.IsRedirectionRequired = true;
        hint.RedirectPosition = marker.Transform;
        return hint;
    }
}
