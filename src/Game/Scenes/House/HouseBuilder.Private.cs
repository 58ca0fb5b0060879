using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using static Game.Scenes.House.HouseLayout;

namespace Game.Scenes.House;

public sealed partial class HouseBuilder
{
    /// <summary>The villain's bedroom: the bed and the wardrobe to hide in, nightstands, a dresser, and the wall the picture hangs on.</summary>
    private void Bedroom()
    {
        RoomPlan plan = HouseLayout.Bedroom;
        GameObject room = Room(Inner, plan);
        Door(room, plan, "BedroomDoor", leaf: Surface.DarkWood);
        Curtains(room, plan, Surface.RedCarpet);
        _living.Rug(room, "Rug", new Vector3(-12.2f, Ground, 12f), 3.4f, 3.2f, Surface.Carpet);
        _bedroom.Bed(room, "Bed", new Vector3(-13f, Ground, 13.72f), 0f);
        _bedroom.Nightstand(room, "NightstandWest", new Vector3(-14.55f, Ground, 14.6f), 0f);
        _bedroom.Nightstand(room, "NightstandEast", new Vector3(-11.55f, Ground, 14.6f), 0f);
        Lamps.Glow(room, new Vector3(-11.55f, 0.9f, 14.5f), 4f, 0.6f, Lamps.Warm);
        _bedroom.Wardrobe(room, "Wardrobe", new Vector3(-7.45f, Ground, 9.4f), 90f);
        _living.Cabinet(room, "Dresser", new Vector3(-14.68f, Ground, 8.6f), 270f, 1.4f, 0.9f, 0.5f, Surface.DarkWood);
        _living.Picture(room, "DresserMirror", new Vector3(-14.88f, 1.6f, 8.6f), 270f, 0.8f, 0.9f, Surface.Metal);
        // The picture of a victim is hung on the wall facing the bed.
        _living.Picture(room, "BedroomPicture", new Vector3(-12.6f, 1.7f, 7.12f), 180f, 1f, 1.2f, Surface.Portrait);
        Kit.Marker(room, "PictureSpot", new Vector3(-12.6f, 1.7f, 7.15f));
        _lamps.Pendant(room, "BedroomLamp", -11f, StoreyHeight, 11f, 8f, 1f);
    }

    /// <summary>The walk-in closet off the bedroom: clothes on a rail, shelves of boxes, and the clutter one level clears away.</summary>
    private void Closet()
    {
        RoomPlan plan = HouseLayout.Closet;
        GameObject room = Room(Inner, plan);
        Door(room, HouseLayout.Bedroom, "ClosetDoor");
        _kit.Box(room, "Rail", new Vector3(-5.5f, 1.85f, 14.55f), new Vector3(2.6f, 0.04f, 0.04f), Surface.Metal);
        Surface[] clothes = [Surface.Fabric, Surface.Cushion, Surface.BlueCarpet, Surface.Black, Surface.Linen];
        for (int i = 0; i < 9; i++)
        {
            _kit.Box(room, "Garment" + i, new Vector3(-6.6f + i * 0.28f, 1.35f, 14.55f), new Vector3(0.08f, 0.95f - (i % 3) * 0.12f, 0.5f), clothes[i % clothes.Length]);
        }
        _utility.Shelving(room, "ClosetShelves", new Vector3(-4.35f, Ground, 12.3f), 90f, 1.6f);
        GameObject clutter = Kit.Piece(room, "ClosetClutter", new Vector3(-5.6f, Ground, 11.8f));
        _utility.Crate(clutter, "BoxLarge", Vector3.Zero, 15f, 0.6f);
        _utility.Crate(clutter, "BoxSmall", new Vector3(0.1f, 0.6f, 0f), -10f, 0.4f);
        Kit.Marker(room, "FoodBoxSpotCloset", new Vector3(-4.35f, Ground + 0.72f, 12.3f));
        _lamps.Pendant(room, "ClosetLamp", -5.5f, StoreyHeight, 13f, 4f, 0.7f);
    }

    /// <summary>The bathroom: the shower, the toilet and the wash basin with its mirror.</summary>
    private void Bathroom()
    {
        RoomPlan plan = HouseLayout.Bathroom;
        GameObject room = Room(Inner, plan);
        Door(room, plan, "BathroomDoor", leaf: Surface.PaintedWood);
        _bath.Shower(room, "Shower", new Vector3(-6.3f, Ground, 10.3f), 0f);
        _bath.Toilet(room, "Toilet", new Vector3(-4.45f, Ground, 10.2f), 90f);
        _bath.Basin(room, "Basin", new Vector3(-6.65f, Ground, 8.4f), 270f);
        _living.Rug(room, "BathMat", new Vector3(-5.5f, Ground, 9f), 0.9f, 0.6f, Surface.ToyBlue);
        _lamps.Pendant(room, "BathroomLamp", -5.5f, StoreyHeight, 9f, 4.5f, 0.9f, Lamps.Cold);
    }

    /// <summary>The key room: key boards on the walls, a desk and a safe, and the high shelf that needs the ladder, where the master key lies.</summary>
    private void KeyRoom()
    {
        RoomPlan plan = HouseLayout.KeyRoom;
        GameObject room = Room(Inner, plan);
        Door(room, plan, "KeyRoomDoor", leaf: Surface.DarkWood);
        Curtains(room, plan, Surface.KeyRoomPaper);
        GameObject shelf = Kit.Piece(room, "HighShelf", new Vector3(-0.3f, 2.4f, 11f));
        _kit.Box(shelf, "Board", Vector3.Zero, new Vector3(0.4f, 0.05f, 1.6f), Surface.DarkWood);
        _kit.Box(shelf, "BracketSouth", new Vector3(0.1f, -0.15f, -0.6f), new Vector3(0.2f, 0.3f, 0.04f), Surface.Brass);
        _kit.Box(shelf, "BracketNorth", new Vector3(0.1f, -0.15f, 0.6f), new Vector3(0.2f, 0.3f, 0.04f), Surface.Brass);
        _kit.Box(shelf, "KeyBox", new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.15f, 0.22f), Surface.GalleryPaper);
        Kit.Marker(room, "MasterKeySpot", new Vector3(-0.3f, 2.6f, 11f));
        Kit.Marker(room, "LadderSpotKeyRoom", new Vector3(-0.9f, Ground, 11f));
        for (int i = 0; i < 3; i++)
        {
            GameObject board = Kit.Piece(room, "KeyBoard" + i, new Vector3(-3.88f, 1.6f, 8.5f + i * 2.2f), 270f);
            _kit.Box(board, "Board", Vector3.Zero, new Vector3(1f, 0.7f, 0.04f), Surface.LightWood);
            for (int k = 0; k < 5; k++)
            {
                _kit.Box(board, "Key" + k, new Vector3(-0.36f + k * 0.18f, 0.05f - (k % 2) * 0.08f, -0.03f), new Vector3(0.04f, 0.14f, 0.01f), Surface.Brass);
            }
        }
        _living.Table(room, "Desk", new Vector3(-2f, Ground, 13.9f), 0f, 1.4f, 0.7f);
        _living.Chair(room, "DeskChair", new Vector3(-2f, Ground, 13.2f), 180f);
        _living.Cabinet(room, "Safe", new Vector3(-3.5f, Ground, 7.6f), 180f, 0.6f, 0.7f, 0.55f, Surface.DarkMetal);
        _lamps.Pendant(room, "KeyRoomLamp", -2f, StoreyHeight, 10f, 6f, 0.9f);
    }

    /// <summary>The playroom with its two doors (together the trap the last level shuts), toys and a little table.</summary>
    private void Playroom()
    {
        RoomPlan plan = HouseLayout.Playroom;
        GameObject room = Room(Inner, plan);
        // The corridor door's leaf opens at yaw -90 and the kitchen door's at +90, so a two-leaf
        // door turned by world angles can use the pair as its left and right leaves.
        DoorParts corridorDoor = Door(room, plan, "PlayroomDoor", -1, Surface.ToyBlue);
        DoorParts kitchenDoor = Door(room, plan, "PlayroomKitchenDoor", +1, Surface.ToyRed);
        GameObject trap = Kit.Marker(room, "PlayroomTrap", plan.Center);
        trap.Tag = Constants.Tags.trap;
        _ = (corridorDoor, kitchenDoor);
        Curtains(room, plan, Surface.ToyYellow);
        _living.Rug(room, "PlayMat", new Vector3(12.6f, Ground, 11f), 3.4f, 4.6f, Surface.ToyYellow);
        _toys.ToyChest(room, "ToyChest", new Vector3(13.8f, Ground, 14.5f), 0f);
        _toys.RockingHorse(room, "RockingHorse", new Vector3(11.2f, Ground, 13.6f), 30f);
        _toys.KidsTable(room, "KidsTable", new Vector3(12.8f, Ground, 10.4f), _living);
        _toys.Blocks(room, "Blocks", new Vector3(11.3f, Ground, 8.6f));
        _toys.Teddy(room, "Teddy", new Vector3(14.5f, Ground, 12.8f), 250f);
        _toys.Ball(room, "BallRed", new Vector3(13.6f, Ground, 8.4f), Surface.ToyRed);
        _toys.Ball(room, "BallBlue", new Vector3(10.8f, Ground, 11.9f), Surface.ToyBlue);
        _living.Cabinet(room, "ToyShelf", new Vector3(14.7f, Ground, 8.6f), 90f, 1.6f, 1f, 0.4f, Surface.PaintedWood);
        _living.Picture(room, "Drawing", new Vector3(11.5f, 1.6f, 14.88f), 0f, 0.8f, 0.6f, Surface.Canvas);
        for (int i = 0; i < 3; i++) Kit.Marker(room, "FireSpot" + i, new Vector3(11.2f + i * 1.6f, Ground, 9f + i * 2.4f));
        _lamps.Pendant(room, "PlayroomLamp", 12.5f, StoreyHeight, 11f, 7f, 1.1f);
    }
}
