/*
 * Checks components that switch scene objects on or off or change how the villain behaves, several
 * of them by level number. Each test fills its locals inside the callback given to LevelScene,
 * whose constructor sets the level, loads the scene and steps one frame. The assertions after it
 * therefore see the state once the components have started. Some tests then switch an object by
 * hand and read the result without another step, so the component has to act within that SetActive
 * call.
 */
using Engine.Objects;
using Game.Levels;
using Game.Npc;

namespace Game.Tests.Levels;

public class LevelSwitchTests
{
    // Each piece of the shared house leaves exactly one level.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(16)]
    public void The_house_pieces_leave_only_their_level(int level)
    {
        // Keyed by object name, which is the component's type name, so each type can be registered
        // once; a second would overwrite the first.
        var pieces = new Dictionary<string, (GameObject Piece, int Level)>();
        GameObject popup = null!, configured = null!, unset = null!;
        // The lambda's argument is the LevelScene itself, still under construction, so the locals
        // above are filled before the constructor returns.
        using var s = new LevelScene(scene =>
        {
            GameObject Piece<T>(int hiddenIn) where T : Component, new()
            {
                GameObject piece = scene.Object(typeof(T).Name);
                piece.AddComponent<T>();
                pieces[piece.Name] = (piece, hiddenIn);
                return piece;
            }
            Piece<DisableCloset>(6);
            Piece<DisableDoorMat>(8);
            Piece<DisableFreezer>(10);
            Piece<DisablePicture>(9);
            Piece<SecretDoorEnable>(5);
            popup = scene.Object("ConfirmationPopUp");
            Piece<DisableWindow>(3).GetComponent<DisableWindow>()!.ConfirmationPopUp = popup;
            // One DisableObject is given level 16 and the other keeps its default number, which
            // must match none of the levels listed above.
            configured = scene.Object("Configured");
            configured.AddComponent<DisableObject>().levelNumber = 16;
            unset = scene.Object("Unset");
            unset.AddComponent<DisableObject>();
        }, level);

        // In level 6 the closet must be off and the other four on; levels 1 and 16 match no entry,
        // so all five stay on.
        foreach ((string name, (GameObject piece, int hiddenIn)) in pieces)
            Assert.True(piece.ActiveSelf == (level != hiddenIn), $"{name} in level {level}");
        Assert.Equal(level != 3, popup.ActiveSelf);
        Assert.Equal(level != 16, configured.ActiveSelf);
        Assert.True(unset.ActiveSelf);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Check_and_the_pointing_hand_belong_to_the_first_level(int level, bool firstLevel)
    {
        GameObject check = null!, hand = null!;
        using var s = new LevelScene(scene =>
        {
            check = scene.Object("Check");
            check.AddComponent<Check>();
            // The hand starts switched off, so finding it on in level 1 has to be the door's
            // doing.
            hand = scene.Object("Hand", false);
            scene.Object("Door").AddComponent<EnableDoor>().Hand = hand;
        }, level);

        Assert.Equal(firstLevel, check.ActiveSelf);
        Assert.Equal(firstLevel, hand.ActiveSelf);
        // In level 2 this switches Check back on, and it must be off again when the call returns;
        // in level 1 it is already on and stays so.
        check.SetActive(true);
        Assert.Equal(firstLevel, check.ActiveSelf);
    }

    [Fact]
    public void The_window_takes_its_popup_along_whenever_it_is_switched_off()
    {
        GameObject window = null!, popup = null!;
        using var s = new LevelScene(scene =>
        {
            popup = scene.Object("ConfirmationPopUp");
            window = scene.Object("Window");
            // Level 4 is used because level 3 hides the window at the start, which would take the
            // popup along before the test switches anything.
            window.AddComponent<DisableWindow>().ConfirmationPopUp = popup;
        }, level: 4);

        Assert.True(popup.ActiveSelf);
        window.SetActive(false);
        Assert.False(popup.ActiveSelf);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void In_level_3_the_villain_walks_his_points_in_order(int level, bool random)
    {
        GameObject villain = null!;
        using var s = new LevelScene(scene =>
        {
            // Created switched off, so the random flag is set and both components are in place
            // before the activation below wakes them.
            villain = scene.Object("Villain", false);
            villain.AddComponent<WayPointMovement>().moveRandomInWayPoints = true;
            villain.AddComponent<DisableRandomMovement>();
        }, level);

        villain.SetActive(true);

        Assert.Equal(random, villain.GetComponent<WayPointMovement>()!.moveRandomInWayPoints);
    }

    [Fact]
    public void DisableDetection_stops_the_villain_looking_from_the_start()
    {
        AlertComponent alert = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject model = scene.Object("Model");
            // The tag is the link between the two objects: the switch is given no reference to the
            // model.
            model.Tag = DisableDetection.AlertTag;
            alert = model.AddComponent<AlertComponent>();
            scene.Object("Switch").AddComponent<DisableDetection>();
        });

        Assert.True(alert.foundPlayer);
        Assert.Contains(AlertComponent.StopLookingLog, s.Host.Capture.Messages(Engine.Platform.LogLevel.Info));
    }

    [Fact]
    public void HideSpecificObject_hides_the_named_object_and_ignores_a_missing_name()
    {
        GameObject target = null!;
        using var s = new LevelScene(scene =>
        {
            target = scene.Object("Ladder");
            scene.Object("A").AddComponent<HideSpecificObject>().ObjectToHide = "Ladder";
            // No object is called Nothing, so this one finds no target, while the ladder must
            // still be hidden by the other.
            scene.Object("B").AddComponent<HideSpecificObject>().ObjectToHide = "Nothing";
        });

        Assert.False(target.ActiveSelf);
    }

    /// <summary>
    /// In the second row the button is on under a panel that is off, so it is inactive in the
    /// hierarchy, yet the mirror must stay on.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void SetActive_mirrors_the_buttons_own_flag_not_its_parents(bool buttonOn, bool parentOn, bool expected)
    {
        GameObject mirror = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject parent = scene.Object("Panel");
            GameObject button = parent.CreateChild("Button");
            button.SetActive(buttonOn);
            parent.SetActive(parentOn);
            mirror = scene.Object("Mirror");
            mirror.AddComponent<SetActive>().btn = button;
        });

        Assert.Equal(expected, mirror.ActiveSelf);
    }
}
