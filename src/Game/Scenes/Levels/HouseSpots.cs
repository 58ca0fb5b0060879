using System.Numerics;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Named places of the house that level templates start characters at and route the villain
/// through, kept in one table so the levels move with the house when it is laid out.
/// </summary>
public static class HouseSpots
{
    public static readonly StartPose FrontGate = new(new Vector3(0f, GroundsLayout.GroundY, -18f), 0f);
    public static readonly StartPose Porch = new(new Vector3(0f, 0f, -8f), 0f);
    public static readonly StartPose Hall = new(new Vector3(0f, 0f, 2f), 180f);
    public static readonly StartPose Kitchen = new(new Vector3(8f, 0f, 6f), 270f);
    public static readonly StartPose Bedroom = new(new Vector3(-8f, 0f, 8f), 90f);

    public static readonly Vector3 HallWest = new(-4f, 0f, 2f);
    public static readonly Vector3 HallEast = new(4f, 0f, 2f);
    public static readonly Vector3 KitchenDoor = new(6f, 0f, 4f);
    public static readonly Vector3 BedroomDoor = new(-6f, 0f, 6f);
}
