using System.Numerics;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Named places of the house that level templates start characters at and route the villain
/// through, taken from the house's room plan so the levels move with the house. Route places
/// stand on the navigation mesh clear of furniture and walls: the rooms' own clear spots, and
/// the corridor's middle line in front of each door.
/// </summary>
public static class HouseSpots
{
    public static readonly StartPose FrontGate = new(new Vector3(0f, GroundsLayout.GroundY, -18f), 0f);
    public static readonly StartPose Porch = new(new Vector3(0f, 0f, -8f), 0f);
    public static readonly StartPose Hall = new(HouseLayout.Hall.Spot, 180f);
    public static readonly StartPose Kitchen = new(HouseLayout.Kitchen.Spot, 180f);
    public static readonly StartPose Bedroom = new(HouseLayout.Bedroom.Spot, 180f);
    public static readonly StartPose Corridor = new(CorridorAt(0f), 270f);

    public static readonly Vector3 HallWest = new(-3.5f, HouseLayout.Ground, 2.5f);
    public static readonly Vector3 HallEast = new(3.5f, HouseLayout.Ground, 2.5f);
    public static readonly Vector3 HallMiddle = HouseLayout.Hall.Spot;

    public static readonly Vector3 CorridorWest = CorridorAt(-13f);
    public static readonly Vector3 CorridorMiddle = CorridorAt(0f);
    public static readonly Vector3 CorridorEast = CorridorAt(13f);
    public static readonly Vector3 BedroomDoor = CorridorAt(HouseLayout.Bedroom.Opening("BedroomDoor").At.X);
    public static readonly Vector3 KeyRoomDoor = CorridorAt(HouseLayout.KeyRoom.Opening("KeyRoomDoor").At.X);
    public static readonly Vector3 KitchenDoor = CorridorAt(HouseLayout.Kitchen.Opening("KitchenDoor").At.X);
    public static readonly Vector3 PlayroomDoor = CorridorAt(HouseLayout.Playroom.Opening("PlayroomDoor").At.X);

    public static readonly Vector3 BedroomMiddle = HouseLayout.Bedroom.Spot;
    public static readonly Vector3 ClosetMiddle = HouseLayout.Closet.Spot;
    public static readonly Vector3 BathroomMiddle = HouseLayout.Bathroom.Spot;
    public static readonly Vector3 KeyRoomMiddle = HouseLayout.KeyRoom.Spot;
    public static readonly Vector3 StairsLanding = HouseLayout.Stairwell.Spot;
    public static readonly Vector3 KitchenMiddle = HouseLayout.Kitchen.Spot;
    public static readonly Vector3 PlayroomMiddle = HouseLayout.Playroom.Spot;
    public static readonly Vector3 DiningMiddle = HouseLayout.DiningRoom.Spot;
    public static readonly Vector3 TvRoomMiddle = HouseLayout.TvRoom.Spot;
    public static readonly Vector3 BasementBottom = HouseLayout.BasementLanding.Spot;
    public static readonly Vector3 BasementMiddle = HouseLayout.BasementGallery.Spot;

    private static Vector3 CorridorAt(float x) => new(x, HouseLayout.Corridor.FloorY, HouseLayout.Corridor.Area.CenterZ);
}
