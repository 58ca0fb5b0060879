/*
 * Loads the gameplay scene and checks how LevelSpawner picks a level and sets up player, villain,
 * hints and HUD for it. The phases matter: statics and saved level are set after TestGame.Start
 * and before Load, which already makes the choice. The first Step then builds the level and
 * applies its data, so tests swap templates or remove objects between Load and Step. Afterwards
 * they read the scene objects and the Constants fields that the spawner has written.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Scenes.Characters;
using Game.Scenes.Levels;

namespace Game.Tests.Core;

public class LevelSpawnerTests
{
    /// <summary>
    /// The cases sit on both sides of each threshold: the inner house and danger indicator come in
    /// at level 3, the hiding place at level 7.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, false, false, false)]
    [InlineData(3, true, true, false)]
    [InlineData(6, true, true, false)]
    [InlineData(7, true, true, true)]
    public void EarlyLevelsSwitchOffWhatTheyDoNotUse(int level, bool innerHouse, bool dangerIndicator, bool hiding)
    {
        using var host = StartAtSavedLevel(level);
        host.Step();

        HUD hud = Hud(host);
        Assert.Equal(level, LevelSpawner.currentLevel);
        Assert.Equal(level, Constants.levelNumber);
        Assert.Equal(innerHouse, host.Named("InnerHouseElements").ActiveSelf);
        Assert.Equal(dangerIndicator, hud.WitchIndicator!.ActiveSelf);
        Assert.Equal(hiding, host.Named("HidingPlace").ActiveSelf);
        // Up to level 6 the spawner hides the hide button; later the hiding spots show it only inside them.
        Assert.False(hud.HideBtn!.ActiveSelf);
        Assert.Equal("Level" + level, Spawner(host).currentLevelData!.GameObject.Name);
    }

    [Fact]
    public void ARetryLevelIsPlayedOnceWhateverTheSavedLevel()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        // Saved level and retry level differ, so the result shows which one was used.
        PrefsManager.SetEpisodeLevel(2);
        Constants.retryLevel = 5;

        host.Load(Constants.Scenes.gamePlay);

        // Consumed by the creation step, before anything starts.
        Assert.Equal(0, Constants.retryLevel);
        Assert.Equal(5, Constants.levelNumber);
        host.Step();
        Assert.Equal("Level5", Spawner(host).currentLevelData!.GameObject.Name);

        // With the retry used up, the second load must go back to the saved level 2.
        host.Load(Constants.Scenes.gamePlay);
        Assert.Equal(2, LevelSpawner.currentLevel);
    }

    [Fact]
    public void ALevelOutsideTheEpisodeFallsBackToItsNearestLevel()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        // Episode one ends at level 16, so 20 is brought down to 16 and a warning names the level
        // asked for.
        Constants.retryLevel = 20;

        host.Load(Constants.Scenes.gamePlay);
        host.Step();

        Assert.Equal(16, Constants.levelNumber);
        Assert.Equal("Level16", Spawner(host).currentLevelData!.GameObject.Name);
        Assert.Contains(host.Warnings(), w => w.Contains("no level 20"));
    }

    [Fact]
    public void TheSpawnerChoosesTheLevelBeforeAnyOtherComponentAwakes()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        // A stale number that the probe would record if it awoke before the spawner; the saved
        // level 4 proves the order.
        Constants.levelNumber = 2;
        PrefsManager.SetEpisodeLevel(4);
        var seen = new List<int>();

        // The probe is created first, so creation order alone would awaken it first.
        host.Load("Probe", scene =>
        {
            scene.CreateObject("Probe").AddComponent<LevelProbe>().Seen = seen;
            Game.Scenes.GamePlayScene.Build(scene);
        });

        Assert.Equal([4], seen);
    }

    [Fact]
    public void HandsTheLevelsInstructionsAndHintsToTheHintManager()
    {
        using var host = StartAtSavedLevel(2);
        // Level arrays count from zero, so index 1 is level 2. The swap works because the level is
        // built only in the first step.
        Spawner(host).levelEp1[1] = Fixture(data =>
        {
            data.instructions = ["Find the password.", "Open the door."];
            data.levelDataHintIndex = 0;
            data.HintsDetails = [data.GameObject.AddComponent<HintData>()];
        });

        host.Step();

        HintManager hints = Hints(host);
        Assert.True(hints.instructionBar!.ActiveSelf);
        Assert.Equal(["Find the password.", "Open the door."], hints.instructions);
        Assert.Equal(0, hints.hintIndex);
        // The hint must come from the built level, since the spawner works on an instance and not
        // on the template.
        Assert.Same(Spawner(host).currentLevelData!.HintsDetails[0], Assert.Single(hints.hints_data));
    }

    [Fact]
    public void EpisodeTwoHidesTheHintBarAndShowsNoInstruction()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 2;
        host.Load(Constants.Scenes.gamePlay);
        // The fixture does carry an instruction, so the empty list below is due to the episode and
        // not to missing text.
        Spawner(host).levelEp2 = [Fixture(data => data.instructions = ["Not shown."])];

        host.Step();

        HintManager hints = Hints(host);
        Assert.False(hints.instructionBar!.ActiveSelf);
        Assert.Empty(hints.instructions);
    }

    [Fact]
    public void PlacesThePlayerAndTurnsOnlyTheCameraPivot()
    {
        using var host = StartAtSavedLevel(5);
        GameObject pivot = host.Named("PlayerCam");
        // Taken before the step, because the spawner may turn the pivot but must leave its place
        // on the player alone.
        Vector3 pivotOffset = pivot.Transform.LocalPosition;

        host.Step();

        Transform start = Spawner(host).currentLevelData!.PlayerStartPosition!;
        Transform player = host.Named("Player").Transform;
        // The rig's character controller settles on the floor within its skin width in that frame.
        Assert.True(Vector3.Distance(start.Position, player.Position) < 0.05f);
        Assert.True(Quaternions.Angle(start.Rotation, player.Rotation) < 0.01f);
        Assert.True(Quaternions.Angle(start.Rotation, pivot.Transform.Rotation) < 0.01f);
        Assert.Equal(pivotOffset, pivot.Transform.LocalPosition);
    }

    [Fact]
    public void StartsTheVillainsPatrolWithTheLevelsRouteAndEncounterTime()
    {
        using var host = StartAtSavedLevel(3);
        // The encounter time of 25 differs from the 10 that a fresh host holds, so finding it in
        // Constants proves that it was copied.
        Spawner(host).levelEp1[2] = Fixture(data =>
        {
            data.enemyCounterTime = 25;
            data.ChildWaypointLoopMovement = false;
            data.shouldChildMoveRandomly = true;
        });

        host.Step();

        LevelData data = Spawner(host).currentLevelData!;
        GameObject villain = host.Named("ScaryChild");
        WayPointMovement mover = villain.GetComponent<WayPointMovement>()!;
        Assert.True(villain.ActiveSelf);
        Assert.Equal(data.ChildStartPosition!.Position, villain.Transform.Position);
        Assert.Same(data.ChildlevelWayPoints, mover.wayPointsData);
        // The loop flag, the random flag and the time reach the mover, and the time also reaches
        // the shared static.
        Assert.Equal((false, true, 25, 25), (mover.isLoop, mover.moveRandomInWayPoints, mover.enemyEncounterTime, Constants.enemyEncounterTime));
        Assert.Equal(25, Spawner(host).GetEncounterTime());
    }

    [Fact]
    public void AStartCinematicLeavesTheVillainAsTheSceneHasItUntilItCallsEnableScaryChild()
    {
        using var host = StartAtSavedLevel(4);
        // With this flag the spawner leaves the villain's start to a later EnableScaryChild call.
        Spawner(host).levelEp1[3] = Fixture(data => data.isStartCinematicOn = true);
        GameObject villain = host.Named("ScaryChild");
        WayPointMovement mover = villain.GetComponent<WayPointMovement>()!;

        // Ten frames rather than one, so that a start merely put off by a few frames would also
        // show.
        host.Step(10);

        Assert.True(villain.ActiveSelf);
        Assert.Equal(Vector3.Zero, villain.Transform.Position);
        Assert.Null(mover.wayPointsData);

        Spawner(host).EnableScaryChild();

        // Checked without another step: EnableScaryChild places the villain and hands over the
        // route before it returns.
        Assert.Equal(Spawner(host).currentLevelData!.ChildStartPosition!.Position, villain.Transform.Position);
        Assert.NotNull(mover.wayPointsData);
    }

    [Fact]
    public void ALevelWithoutTheVillainLeavesHimOutAndRunsNoPatrol()
    {
        using var host = StartAtSavedLevel(8);
        Spawner(host).levelEp1[7] = Fixture(data =>
        {
            data.shouldChildEnableInLevel = false;
            // A time that must not be taken over; Constants has to keep its 10 when the villain is
            // left out.
            data.enemyCounterTime = 30;
        });
        // Fetched before the step that switches the villain off.
        WayPointMovement mover = host.Named("ScaryChild").GetComponent<WayPointMovement>()!;
        // The sprint button's energy ticks are routines too; without the controls only a patrol could start one.
        host.Named("PlayerControlsCanvas").SetActive(false);
        // So are the instruction bar's blink and the briefing's typing.
        host.World.Destroy(host.Named("HintManager"));
        host.World.Destroy(host.Named("ObjectivePopup"));
        // And the household's own route steps, which have nothing to do with the villain.
        foreach (string character in new[] { Household.DadName, Household.OdalieName, Household.DogName }) host.Named(character).SetActive(false);

        host.Step(30);

        Assert.False(mover.GameObject.ActiveSelf);
        Assert.Null(mover.wayPointsData);
        Assert.False(mover.IsInvoking());
        // The count covers the whole world, which is why the other sources of routines were
        // removed above; any new one in the scene must be removed there too.
        Assert.Equal(0, host.World.Routines.Count);
        Assert.Equal(10, Constants.enemyEncounterTime);
    }

    [Fact]
    public void MissingSceneObjectsAreReportedAndTheirStepsSkipped()
    {
        using var host = StartAtSavedLevel(1);
        // Removed after Load and before the first step, so the spawner is already awake but finds
        // them gone when it applies the level.
        foreach (string name in new[] { "HUD", "HintManager", "HideModule" }) host.World.Destroy(host.Named(name));

        host.Step();

        // Steps that do not need the missing objects must still run: the house is switched off and
        // the player placed.
        Assert.False(host.Named("InnerHouseElements").ActiveSelf);
        Assert.True(Vector3.Distance(Spawner(host).currentLevelData!.PlayerStartPosition!.Position, host.Named("Player").Transform.Position) < 0.05f);
        var warnings = host.Warnings();
        Assert.Contains(warnings, w => w.Contains("HUD on the object tagged \"HUD\""));
        Assert.Contains(warnings, w => w.Contains("HintManager on the object tagged \"Hint\""));
        Assert.Contains(warnings, w => w.Contains("\"HideModule\""));
    }

    /// <summary>
    /// Start resets the statics, so the level is set after it, and before Load, which reads it.
    /// Returns before the first step, leaving room to adjust the level; the caller disposes the
    /// host.
    /// </summary>
    private static HeadlessHost StartAtSavedLevel(int level)
    {
        HeadlessHost host = TestGame.Start();
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        host.Load(Constants.Scenes.gamePlay);
        return host;
    }

    // A level of the real shape whose data a test adjusts.
    private static Template Fixture(Action<LevelData> configure) =>
        LevelTemplate.Create(99, HouseSpots.Porch, HouseSpots.Kitchen, [HouseSpots.KitchenDoor, HouseSpots.CorridorEast], configure);

    /// <summary>
    /// Searches again at each call, so it does not hold on to a spawner from a scene that has been
    /// replaced.
    /// </summary>
    private static LevelSpawner Spawner(HeadlessHost host) => host.World.FindObjectOfType<LevelSpawner>()!;

    private static HUD Hud(HeadlessHost host) => host.World.FindObjectOfType<HUD>()!;

    private static HintManager Hints(HeadlessHost host) => host.World.FindObjectOfType<HintManager>()!;

    private sealed class LevelProbe : Component
    {
        /// <summary>
        /// The test assigns its own list once AddComponent has returned. This works because Awake
        /// runs only after the scene is built; an earlier Awake would write to the default list.
        /// </summary>
        public List<int> Seen = new();

        protected override void Awake() => Seen.Add(Constants.levelNumber);
    }
}
