/*
 * Loads the real gameplay scene and checks the player's rig in it. The first test finds objects by
 * tag and type and verifies the links between them: parents, component references, camera layers
 * and the controls' common root. The second drives the stick with a pointer and measures the
 * distance walked, so it depends on the level's start-up sequence being over before it takes the
 * start position.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interface;
using Game.Player;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Player;

public class PlayerRigTests
{
    [Fact]
    public void The_gameplay_scene_holds_the_rig_every_other_part_looks_up()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        host.Load(Constants.Scenes.gamePlay);

        GameObject player = host.World.FindWithTag(Constants.Tags.player)!;
        Assert.NotNull(player.GetComponent<CharacterController>());
        Assert.NotNull(player.GetComponent<AudioSource>());
        PlayerController controller = player.GetComponent<PlayerController>()!;
        Assert.Same(player.GetComponent<Controller3DExample>(), controller.myController3D);
        Assert.NotNull(player.Transform.Find("Cocoon"));
        Assert.True(controller.pointForMyRaycast!.Transform.IsChildOf(player.Transform));

        GameObject pivot = host.World.FindWithTag(Constants.Tags.playerCam)!;
        GameObject camera = host.World.FindWithTag(Tags.MainCamera)!;
        // The camera hangs directly under the pivot, so the pivot's height of 2 m carries over to
        // the view.
        Assert.Same(pivot.Transform, camera.Transform.Parent);
        Assert.Equal(new Vector3(0f, 2f, 0f), pivot.Transform.LocalPosition);
        Assert.NotNull(pivot.GetComponent<BoxCollider>());
        Assert.True(camera.GetComponent<Animator>()!.HasParameter(Sprint.SprintParameter));
        Assert.Same(camera.GetComponent<CameraFollowExample>(), controller.myCameraFollowExample);

        // The arrow and its overlay camera start hidden; the overlay draws the arrow's layer alone, over the view.
        Assert.False(controller.origin!.ActiveSelf || controller.ArrowCam!.ActiveSelf);
        Assert.NotNull(controller.origin.GetComponent<ArrowLookAt>());
        Camera main = camera.GetComponent<Camera>()!, overlay = controller.ArrowCam.GetComponent<Camera>()!;
        Assert.Equal(PlayerRig.ArrowLayer, controller.origin.Layer);
        // A higher depth draws the overlay after the main camera. Not seeing layer 0 keeps it from
        // drawing the default layer a second time.
        Assert.True(overlay.Depth > main.Depth && overlay.Sees(PlayerRig.ArrowLayer) && !overlay.Sees(0));
        // The main camera must skip the arrow, or it would appear in both views; it skips the
        // cocoon's layer too.
        Assert.False(main.Sees(PlayerRig.ArrowLayer) || main.Sees(player.Transform.Find("Cocoon")!.GameObject.Layer));
        // The layer is known by number and by name, and the two must stay in step.
        Assert.Equal(PlayerRig.ArrowLayer, LayerMask.NameToLayer(PlayerRig.ArrowLayerName));

        // The controls live under the control rig, so hiding it hides the stick, the look area and the sprint button.
        GameObject controls = controller.myCNControl!;
        Assert.True(controller.myController3D!.MovementJoystick!.Transform.IsChildOf(controls.Transform));
        Assert.True(controller.myCameraFollowExample!.RotateJoystick!.Transform.IsChildOf(controls.Transform));
        Sprint sprint = host.World.FindObjectOfType<Sprint>()!;
        Assert.True(sprint.Transform.IsChildOf(controls.Transform));
        Assert.Equal(Key.LeftShift, sprint.GetComponent<KeyBinding>()!.Key);
    }

    [Fact]
    public void In_the_gameplay_scene_the_stick_walks_the_player_from_the_levels_start()
    {
        using var host = TestGame.Start();
        Constants.episodeNumber = 1;
        // Level 4 starts at the front gate with nothing holding the player.
        PrefsManager.SetEpisodeLevel(4);
        host.Load(Constants.Scenes.gamePlay);
        host.Step();
        // The briefing holds the player until it is closed; the joystick then blinks for four frames.
        host.World.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        // One step more than the four blinking frames, so the stick is ready when the finger goes
        // down.
        host.Step(5);
        Transform player = host.World.FindWithTag(Constants.Tags.player)!.Transform;
        Vector3 start = player.Position;
        Joystick stick = host.World.FindObjectOfType<Joystick>()!;
        Vector2 centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;

        host.PointerDown(centre);
        // Lets the stick take hold of the finger before it moves, as PlayerFixture.PushStick does.
        host.Step();
        // Screen y runs downward, so a negative offset of one radius is a full push forward.
        host.PointerMove(centre + new Vector2(0f, -stick.Radius));
        host.RunSeconds(1.0);

        // One second at full push, so the range is also the walking speed in metres per second.
        Assert.InRange(Vector3.Distance(start, player.Position), 4.5f, 5.1f);
        // Allows 5 cm of rise but no sinking below the start height.
        Assert.InRange(player.Position.Y - start.Y, 0f, 0.05f);
    }
}
