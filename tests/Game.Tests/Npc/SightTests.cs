/*
 * Checks when the villain's sight turns a player inside its sphere into an alert, what the alert
 * does to the player, and how a zone shrinks the sphere. The timing tests place the player, wait
 * until the sight holds him as _target, and then look one frame before and one frame after
 * LineOfSight.CheckSeconds. Entry and detection are therefore separate steps: a target may be held
 * without the villain being alert.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Npc;
using Game.Tests.Core;
using static Game.Tests.Npc.VillainFixture;
using Game.Interface;

namespace Game.Tests.Npc;

public class SightTests
{
    public enum Case { Clear, HouseWall, OtherLayerWall, Hidden, DetectionOff, LeavesAtOnce }

    private static readonly Vector3 PlayerSpot = new(0f, 0f, 5f);

    [Theory]
    [InlineData(Case.Clear, true)]
    [InlineData(Case.HouseWall, false)]
    [InlineData(Case.OtherLayerWall, true)]
    [InlineData(Case.Hidden, false)]
    [InlineData(Case.DetectionOff, true)]
    [InlineData(Case.LeavesAtOnce, false)]
    public void APlayerInsideTheSphereIsSeenAtTheFirstTestUnlessTheHouseOrAHidingPlaceHidesHim(Case setting, bool seen)
    {
        using var game = new VillainFixture((_, scene) =>
        {
            if (setting is Case.HouseWall or Case.OtherLayerWall)
            {
                GameObject wall = Wall(scene, -3f, 2f, 3f, 2.4f);
                // The same wall at the same place, but outside the house layer, must not block the
                // view.
                if (setting == Case.OtherLayerWall) wall.Layer = LayerMask.Default;
            }
        });
        if (setting == Case.Hidden) AlertComponent.hidePlayer = true;
        if (setting == Case.DetectionOff) game.Alert.StopLookingForTarget();
        game.PlacePlayer(PlayerSpot);
        game.Host.RunUntil(() => game.Sight._target != null, 1, "the player's entry");
        double entered = game.Time;
        if (setting == Case.LeavesAtOnce)
        {
            // He leaves 0.2 s after entering, before the first test is due, so that test must find
            // nobody.
            game.RunTo(entered + 0.2);
            game.PlacePlayer(FarAway);
        }

        game.RunTo(entered + LineOfSight.CheckSeconds - Dt);
        Assert.False(game.Villain.isAlert);
        game.RunTo(entered + LineOfSight.CheckSeconds + Dt);
        Assert.Equal(seen, game.Villain.isAlert);
        game.Host.RunSeconds(2);
        // Within two seconds the villain may already have caught the player, so a finished game
        // counts as seen just like a held target.
        Assert.Equal(seen, game.Villain.Target != null || game.Hud.Outcome != HudOutcome.Playing);
        if (!seen && setting != Case.LeavesAtOnce) Assert.True(game.Sight.targetInLineOFSight, "the tests go on while he stays inside");
    }

    [Fact]
    public void TheAlertStopsThePlayersCameraBobAndFootstepsAndShowsTheDetectionSound()
    {
        using var game = new VillainFixture();
        GameObject camera = game.Host.World.FindWithTag(Tags.MainCamera)!;
        var footsteps = game.Player.GetComponent<Engine.Audio.AudioSource>()!;

        // Raised directly, so the effects are tested without any sight check or waiting.
        game.Alert.Alert(game.Player.GameObject);

        Assert.Equal(0f, camera.GetComponent<Engine.Animation.Animator>()!.Speed);
        Assert.Equal(0f, footsteps.Volume);
        Assert.True(game.Alert.foundPlayer);
        Assert.True(game.Alert.detectionSound!.ActiveSelf);
        Assert.True(game.Villain.isAlert);
    }

    [Fact]
    public void LookingStartsAndStopsWithTheirLogLines()
    {
        using var game = new VillainFixture();

        game.Alert.StopLookingForTarget();
        // The flag reads true while looking is off and false once it is on again, so true does not
        // by itself mean that the player was seen.
        Assert.True(game.Alert.foundPlayer);
        game.Alert.StartLookingForTarget();

        Assert.False(game.Alert.foundPlayer);
        Assert.Equal(new[] { "Stopppp", "Startttt" }, game.Host.InfoLines().Where(l => l is "Stopppp" or "Startttt"));
    }

    [Fact]
    public void TheShrinkingZoneLeavesTheSightAtAThirdOfAMetreAndAPlayerAMetreAwayOutOfIt()
    {
        using var game = new VillainFixture((_, scene) =>
        {
            GameObject zone = scene.CreateObject("Zone");
            zone.Transform.Position = new Vector3(0f, 1f, 8f);
            zone.AddComponent<BoxCollider>().IsTrigger = true;
            zone.GetComponent<BoxCollider>()!.Size = new Vector3(2f, 2f, 2f);
            zone.AddComponent<DecreaseLineOfSight>();
        });
        game.PlacePlayer(new Vector3(3f, 0f, 4f));
        // Hiding prevents an alert, yet the sphere still registers him as _target, which the test
        // needs in order to watch him drop out.
        AlertComponent.hidePlayer = true;
        game.Host.RunUntil(() => game.Sight._target != null, 1);

        game.PlaceVillain(new Vector3(0f, 0f, 8f));
        game.Host.RunSeconds(0.2);
        // One metre from the player: well inside the former sphere, but outside the shrunken one.
        game.PlaceVillain(new Vector3(2f, 0f, 4f));
        game.Host.RunSeconds(0.2);

        Assert.Equal(DecreaseLineOfSight.ShrunkRadius, game.Sight.GetComponent<SphereCollider>()!.Radius);
        Assert.Null(game.Sight._target);
    }
}
