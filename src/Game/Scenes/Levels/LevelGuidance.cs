/*
 * Maps a level number to its fixed texts and arrow targets, then turns them into objects under
 * that level's root. LevelTemplate calls Apply while it builds a level, before the shared pranks
 * and the level's own content run. Apply asks For for the level's Guidance, stores the
 * instructions on the LevelData and has Hint build one child object per Tip. Places come from the
 * layout constants and the LevelNNContent positions, so no built house is needed at this point.
 * The order of the tips matters, because the levels' steps pick the next hint by its index.
 */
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

    /// <summary>
    /// Each marker has this same name, and it is the parent, Hint1, Hint2 and so on, that tells one
    /// from another. A hint object holds at most one child of this name, and none when its tip has
    /// no place.
    /// </summary>
    public const string MarkerName = "HintMarker";

    private static readonly Color s_marker = new(1f, 0.8f, 0.25f);

    /// <summary>
    /// The height is taken from the room's own plan, so a tip for the basement gallery and one for
    /// the kitchen each land on the floor of their own room.
    /// </summary>
    private static Vector3 Centre(RoomPlan room) => room.Area.Center(room.FloorY);

    // The deck at the basin's near edge: the arrow leads to the water, not into it.
    private static readonly Vector3 s_poolSide = new(GroundsLayout.PoolBasin.CenterX, GroundsLayout.GroundY, GroundsLayout.PoolBasin.MinZ - 1.5f);

    // In front of the lever beside the basement's secret door.
    private static readonly Vector3 s_secretLever = new(-7.2f, HouseLayout.BasementY, 10.6f);

    /// <summary>Level n's guidance (1 to 16).</summary>
    public static Guidance For(int level) => level switch
    {
        1 => new(["Take the crowbar.", "The ladder is locked in the garden's cage: break the lock with the crowbar.", "Take the ladder.", "Set the ladder against the house wall, under the window.", "The ladder is up: the way in is open!"],
            [new("The cage stands in the garden, left of the house.", Level01Content.CageLockSpot), new("Set the ladder against the wall beside the garden.", GroundsLayout.LadderSpot)]),
        2 => new(["Wait: the Mordrake is making his rounds.", "Search the yard for the secret password.", "Enter the password on the keypad by the front door.", "Go in and spray paint his portrait in the hall.", "He is coming to see it: keep out of his reach!"],
            [new("The keypad beside the front door opens it. Its code is on a note pinned to the board in the garden.", GroundsLayout.CodeMachine)]),
        3 => new(["Get inside and find the key room off the back corridor.", "Set the ladder under the high shelf.", "Climb up and take the Master Key.", "You have the Master Key!"],
            [new("The key room is off the corridor behind the hall.", Centre(HouseLayout.KeyRoom)), new("The Master Key lies in the key room.", Centre(HouseLayout.KeyRoom))]),
        4 => new(["Break the padlock on the garage's side door with the crowbar.", "Take the distractor from the workbench.", "You have the distractor!"],
            [new("The garage's side door is padlocked: use the crowbar on it.", Level04Content.LockSpot), new("The distractor lies on the garage's workbench.", Level04Content.BenchFront)]),
        5 => new(["Find the secret door in the basement gallery, pull its lever and open the coffin behind it.", "Take the Spell Book."],
            [new("The lever of the secret door is on the west wall of the basement gallery.", s_secretLever)]),
        6 => new(["Steal the food boxes: two are hidden in the house.", "One more food box to steal.", "Throw a food box by his bedroom wardrobe to tease him.",
                "He is coming! Hide in the wardrobe.", "Keep still while he looks for his food.", "Come out now and slip away!"],
            [new("A food box is in the kitchen.", Centre(HouseLayout.Kitchen)), new("A food box is in the TV room.", Centre(HouseLayout.TvRoom)),
                new("A food box is in the dining room.", Centre(HouseLayout.DiningRoom)), new("A food box is in the closet.", Centre(HouseLayout.Closet)),
                new("Tease him from beside the wardrobe in his bedroom.", Centre(HouseLayout.Bedroom))]),
        7 => new(["Find the sword in the playroom.", "Take the sword down to the basement gallery.", "His body is possessed! Use the sword before he reaches you.", "Watch the evil soul leave his body."],
            [new("The sword lies in the playroom at the east end of the corridor.", Centre(HouseLayout.Playroom)), new("The fight is in the basement gallery.", Centre(HouseLayout.BasementGallery))]),
        8 => new(["Find the dye under the door mat.", "Put the dye in his shower before he gets there.", "Hide: he is going for his shower."],
            [new("The dye lies where the porch's door mat was.", GroundsLayout.DoorMat), new("His shower is in the bathroom off the back corridor.", Centre(HouseLayout.Bathroom))]),
        9 => new(["Take the stairs down to the basement.", "Find the picture of his last victim."],
            [new("The stairs down are off the back corridor.", HouseLayout.Stairwell.Spot), new("His last victim's picture hangs by the candle in the basement gallery.", Level09Content.PictureFloor)]),
        10 => new(["Hang the picture in his bedroom.", "When he stares at it, lock the bedroom door from the corridor."],
            [new("Hang it on his bedroom wall, facing the bed.", Level10Content.PictureFloor), new("Lock the bedroom door from the corridor while he is inside.", Level10Content.LockFloor)]),
        11 => new(["Find the baseball bat in the hall.", "Swing the bat at the flying plates from the dining room door.", "Cross the dining room and take the Summoning Charm."],
            [new("The bat leans in the hall's corner by the dining room door.", Level11Content.BatPlace), new("Swing it just inside the dining room. Keep away from the table!", PrankSpots.BatSpotPosition), new("The charm lies beyond the table, at the far end of the room.", Level11Content.CharmPlace)]),
        12 => new(["Find the coloured soap behind the garage.", "When he swims in the pool, throw the soap in.", "Collect his Magic Doll."],
            [new("The soap stands on a table behind the garage.", Level12Content.SoapPlace), new("The pool is behind the garage. Throw the soap from its near edge.", s_poolSide), new("He left his doll at the edge of the pool.", Level12Content.DollPlace)]),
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
        // A level outside 1 to 16 gets two empty arrays instead of an exception or null, so the
        // lines below still work: no instructions, no hint objects and a start index of -1.
        Guidance guidance = For(level);
        // For builds its arrays anew at each call, so two instances of the same level do not share
        // this one. Its length is independent of the number of hints: level 2 has five
        // instructions and one hint.
        data.instructions = guidance.Instructions;
        // Slot i holds the tip at index i, the number a step names in hintIndexAfterAction. In
        // level 16 the matchbox pickup sets 1, the playroom, and the corridor lock sets 2, the
        // back gate. Inserting or reordering tips in For therefore means changing those numbers in
        // the level's content too.
        data.HintsDetails = new HintData[guidance.Hints.Length];
        for (int i = 0; i < guidance.Hints.Length; i++) data.HintsDetails[i] = Hint(root, i, guidance.Hints[i]);
        // The first hint is current from the start, before any step has moved it on. With no
        // hints, -1 stands for none, the same value LevelPieces.Step uses by default, so the index
        // never points into an empty array.
        data.levelDataHintIndex = guidance.Hints.Length > 0 ? 0 : -1;
    }

    private static HintData Hint(GameObject root, int index, Tip tip)
    {
        // Names count from one while the array counts from zero: index 0 becomes Hint1, so the
        // hint that a step selects with 2 is the object Hint3.
        GameObject o = root.CreateChild("Hint" + (index + 1));
        HintData hint = o.AddComponent<HintData>();
        hint.Hint = tip.Text;
        // A tip without a place ends here with its text alone: no disc is made, and the
        // redirection flag and target keep the values HintData starts with.
        if (tip.Place is not { } place) return hint;
        GameObject marker = o.CreateChild(MarkerName);
        // This sets the world position, so the disc lands on the tip's place wherever the root
        // stands. The height follows the place alone: level 16's matchbox at y 0.92 puts its disc
        // at 0.95. The lift of 0.03 keeps the thin disc from coinciding with a floor at the
        // place's own height.
        marker.Transform.Position = place + new Vector3(0f, 0.03f, 0f);
        marker.Transform.LocalScale = new Vector3(0.9f, 0.02f, 0.9f);
        // Only a renderer is added here, with no box or trigger like those of the patrol points,
        // as the disc is there to be seen and not to be walked into.
        MeshRenderer renderer = marker.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(PrimitiveType.Cylinder);
        renderer.Material.Color = s_marker;
        // The disc starts switched off so that the level does not open with all its targets
        // showing. Its Transform still holds the place while it is off, so it can serve as the
        // target below.
        marker.SetActive(false);
        // The flag and the target are set together, and only on this path, so a hint that asks for
        // redirection has a marker to lead to. Keep the two in step when adding another way out of
        // this method.
        hint.IsRedirectionRequired = true;
        hint.RedirectPosition = marker.Transform;
        return hint;
    }
}
