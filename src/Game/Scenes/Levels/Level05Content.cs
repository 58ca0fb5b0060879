using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 5: the spell book lies in the coffin of the hidden room, behind the bookcase of the
/// basement gallery. The red cover over the lever beside the bookcase is gone in this level; the
/// lever swings the bookcase open, the coffin opens by hand with its cut scene, and taking the book
/// wins the level two seconds later.
/// </summary>
public static class Level05Content
{
    public const string LeverName = "SecretDoorLeverSwitch";
    public const string BookPickupName = "SpellBookPickup";
    public const string CoffinSpotName = "CoffinSpot";
    /// <summary>The book is offered once the coffin's cut scene has handed the view back.</summary>
    public const float BookOfferedAfter = 9f;

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        if (house.Props.SecretDoorCover is { } cover) cover.AddComponent<SecretDoorEnable>();
        GameObject? button = LevelPieces.Button(root, 5);
        Lever(root, house, button);
        BookPickup(root, house, button);
    }

    // The switch stands where the house's lever is, with the same reach; the lever's handle and the bookcase are the house's own.
    private static void Lever(GameObject root, House.House house, GameObject? button)
    {
        GameObject? lever = house.Props.SecretDoorLever;
        if (lever == null || house.Props.SecretDoorPivot == null)
        {
            root.World.Log.Warning("Level 5: the house has no secret door or lever; the hidden room stays shut.");
            return;
        }
        GameObject o = root.CreateChild(LeverName);
        o.Transform.SetPositionAndRotation(lever.Transform.Position, lever.Transform.Rotation);
        o.Layer = LayerMask.IgnoreRaycast;
        BoxCollider reach = o.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Center = new Vector3(0f, 0f, -0.8f);
        reach.Size = new Vector3(1.4f, 2f, 1.6f);
        DoorLiver liver = o.AddComponent<DoorLiver>();
        liver.panel = house.Props.LeverPanel;
        liver.secretDoor = house.Props.SecretDoorPivot;
        liver.interactionBtn = button;
        o.AddComponent<SwitchButton>().Switch = liver;
    }

    private static void BookPickup(GameObject root, House.House house, GameObject? button)
    {
        GameObject? book = house.Props.SpellBook;
        OpenCoffin? coffin = PrankProps.Named(house.InnerHouseElements, CoffinSpotName)?.GetComponent<OpenCoffin>();
        if (book == null || coffin == null)
        {
            root.World.Log.Warning("Level 5: the coffin or its spell book is missing; the book cannot be taken.");
            return;
        }
        // The coffin's own book is taken; it needs no sparks of its own.
        ToolCollection pickup = LevelPieces.Pickup(root, BookPickupName, book.Transform.Position, button, ToolCatalogue.SpellBook, book, new Vector3(2.4f, 2.6f, 3.6f), eyeOffset: 0.4f,
            glow: LevelPieces.Glow.None);
        // The book lies low in the coffin: the lid leaves and the coffin's sides would hide it from a ray.
        pickup.preciseInteraction = false;
        pickup.shouldUpdateHint = false;
        LevelPieces.Wins(LevelPieces.Step(pickup, "SpellBookTaken"));
        pickup.GameObject.SetActive(false);
        coffin.targetParticle = pickup.GameObject;
        coffin.targetEnableTime = BookOfferedAfter;
    }
}

/// <summary>
/// Binds the shared interaction button to a switch while the player stands at it; a pulled switch
/// stops offering itself.
/// </summary>
public class SwitchButton : Component
{
    public SwitchCollectable? Switch;
    private Action? _pull;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam) || Switch?.interactionBtn?.GetComponent<Button>() is not { } button) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(_pull ??= Pull);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Constants.Tags.playerCam) && Switch?.interactionBtn?.GetComponent<Button>() is { } button && _pull != null)
            button.OnClick.RemoveListener(_pull);
    }

    public void Pull()
    {
        if (Switch == null) return;
        Switch.onCollection();
        if (Switch.interactionBtn?.GetComponent<Button>() is { } button && _pull != null) button.OnClick.RemoveListener(_pull);
        if (GetComponent<Collider>() is { } reach) reach.Enabled = false;
    }
}
