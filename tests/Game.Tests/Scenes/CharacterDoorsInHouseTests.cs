/*
 * Lets the villain walk his route through the house and checks what follows him: the hinged doors
 * he passes and the camera view of the room he enters. Each test freezes the player, then runs the
 * host until a condition on the scene holds, and only then asserts.
 */
using Engine.Maths;
using Game.Npc;
using Game.Scenes.House;

namespace Game.Tests.Scenes;

public class CharacterDoorsInHouseTests
{
    [Fact]
    public void WalkingHisRouteTheVillainOpensAHingedDoorAndClosesItBehindHim()
    {
        using var game = new VillainHouseFixture(3);
        game.FreezePlayer();
        game.Mover.StopEncounterCode();
        CharacterDoors doors = game.Host.World.FindObjectOfType<CharacterDoors>()!;
        Assert.NotEmpty(doors.Volumes);
        // Remembers the doors seen fully open, so that one which has stayed shut is not taken for
        // one closed again.
        var opened = new HashSet<EnemyDoorInteraction>();
        var closedAgain = new HashSet<EnemyDoorInteraction>();

        game.Host.RunUntil(() =>
        {
            foreach (EnemyDoorInteraction volume in doors.Volumes)
            {
                float angle = Quaternions.Angle(volume.doorPivot!.Transform.LocalRotation, System.Numerics.Quaternion.Identity);
                // The angle is measured from the shut pose. A door at 45 degrees, still swinging,
                // changes neither set.
                if (angle > 89f) opened.Add(volume);
                else if (angle < 1f && opened.Contains(volume)) closedAgain.Add(volume);
            }
            return closedAgain.Count > 0;
        }, 180, "a door he opened and closed");

        EnemyDoorInteraction door = closedAgain.First();
        Assert.False(door.isSlider || door.isFridge || door.isBathroom);
        Assert.True(System.Numerics.Vector3.Distance(game.VillainPosition, door.Transform.Position) > 1f);
    }
}

public class RoomViewsInHouseTests
{
    [Fact]
    public void TheInsetShowsTheViewOfTheRoomTheVillainWalksInto()
    {
        using var game = new VillainHouseFixture(4);
        game.FreezePlayer();
        EnemyCam cams = game.Host.World.FindObjectOfType<EnemyCam>()!;
        // CamArray is read in the order of HouseLayout.Rooms, so a room's index is also its
        // camera's.
        int dining = Array.IndexOf(HouseLayout.Rooms, HouseLayout.DiningRoom);

        // The area is shrunk by 0.3 on its sides, so he is clear of the doorway before the view is
        // checked.
        game.Host.RunUntil(() => HouseLayout.DiningRoom.Area.Grow(-0.3f).Contains(game.VillainPosition.X, game.VillainPosition.Z), 60, "his walk into the dining room");
        game.Host.Step(2);

        // Comparing with a one-element list also fails if a second camera is active.
        Assert.Equal([dining], cams.CamArray.Select((c, i) => (c, i)).Where(p => p.c!.ActiveSelf).Select(p => p.i));
        Assert.True(cams.CamArray[dining]!.GetComponent<Engine.Rendering.Camera>()!.Depth > 1f);
    }
}
