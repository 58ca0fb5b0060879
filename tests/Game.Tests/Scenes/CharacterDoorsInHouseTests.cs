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
        var opened = new HashSet<EnemyDoorInteraction>();
        var closedAgain = new HashSet<EnemyDoorInteraction>();

        game.Host.RunUntil(() =>
        {
            foreach (EnemyDoorInteraction volume in doors.Volumes)
            {
                float angle = Quaternions.Angle(volume.doorPivot!.Transform.LocalRotation, System.Numerics.Quaternion.Identity);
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
