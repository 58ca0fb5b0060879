using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Scenes.Characters;
using Game.Scenes.House;
using Game.Scenes.Levels;

namespace Game.Scenes;

/// <summary>
/// The one scene every level is played in: the level spawner with its level templates and the
/// objects it moves, switches or looks up by tag. The house, the player's rig, the villain's rig
/// and the HUD are built by their own builders.
/// </summary>
public static class GamePlayScene
{
    /// <summary>The code of the main door's machine.</summary>
    public const string MainDoorCode = "47";

    public static void Build(Scene scene)
    {
        LevelSpawner spawner = scene.CreateObject("LevelSpawner").AddComponent<LevelSpawner>();
        spawner.levelEp1 = EpisodeOne.Levels();
        spawner.Player = PlayerRig.Build(scene, out GameObject playerCam);
        spawner.playerCam = playerCam;
        spawner.scaryChild = Villain(scene, spawner.Player);
        House.House house = HouseBuilder.Build(scene);
        HouseCharacters.Attach(scene, house);
        DoorWiring.Wire(house);
        OpenerWiring.Wire(house);
        PropSpots.Build(house);
        spawner.innerHouseElements = house.InnerHouseElements;
        AmbienceBuilder.Build(scene, house);
        LevelSwitchBuilder.Build(house);
        spawner.inventory = scene.CreateObject("Inventory").AddComponent<Inventory>();
        HUD hud = HudBuilder.Build(scene, spawner.Player, spawner.scaryChild);
        MapWidgets.Build(scene, spawner.Player, spawner.scaryChild);
        spawner.inventory.hud = hud;
        InteractionControls controls = InteractionHud.Build(scene, spawner.inventory);
        HidingWiring.Wire(house, controls.HideButton.Transform.Parent!.GameObject);
        PrankSpots.Build(house, controls, spawner.Player, playerCam);
        KeypadWiring.Wire(house, controls, KeypadPanel.Build(scene, MainDoorCode));
        HideModule(scene);
        Manager(scene, spawner, hud, controls);
        SoundManagerObject.Build(scene);
    }

    // The villain, what the player's rig needs to see and be seen by him, and where a revive puts him.
    private static GameObject Villain(Scene scene, GameObject player)
    {
        NeighbourController villain = VillainRig.Build(scene);
        PlayerSenses.Attach(player, villain);
        villain.childRevivePosition = RevivePosition(scene, "ChildRevivePosition", HouseLayout.Hall.Spot);
        villain.childRevivePosition2 = RevivePosition(scene, "ChildRevivePosition2", HouseLayout.Corridor.Spot);
        villain.playerCam = player.Transform.Find(PlayerRig.PivotName)?.GameObject;
        return villain.GameObject;
    }

    private static GameObject RevivePosition(Scene scene, string name, Vector3 position)
    {
        GameObject spot = scene.CreateObject(name);
        spot.Transform.Position = position;
        return spot;
    }

    // The level's manager: hiding, with the hide button that takes the HUD's place for it, and the keys picked up.
    private static void Manager(Scene scene, LevelSpawner spawner, HUD hud, InteractionControls controls)
    {
        GameObject hideButton = controls.HideButton.Transform.Parent!.GameObject;
        hud.HideBtn = hideButton;
        // The hiding ambience, heard only while the player is hidden.
        Engine.Audio.AudioSource ambience = hud.GameObject.AddComponent<Engine.Audio.AudioSource>();
        ambience.Clip = Engine.Audio.SoundEffects.AmbienceLoop();
        ambience.Loop = true;
        ambience.PlayOnAwake = true;
        ambience.Enabled = false;
        GameObject manager = scene.CreateObject("GameManager");
        manager.Tag = Constants.Tags.manager;
        GameManagerScript hiding = manager.AddComponent<GameManagerScript>();
        hiding.player = spawner.Player;
        hiding.neighbor = spawner.scaryChild;
        hiding.HUD = hud.GameObject;
        hiding.hide = controls.Hide;
        hiding.unHide = controls.Unhide;
        hiding.hideBtn = controls.HideButton;
        hiding.joyStick = hud.joyStick;
        hideButton.GetComponent<Engine.Interface.Button>()!.OnClick.AddAuthoredListener(hiding.HidePlayer);
    }

    // The first child is the hiding module the early levels switch off.
    private static void HideModule(Scene scene)
    {
        GameObject module = scene.CreateObject("HideModule");
        module.Tag = LevelSpawner.HideModuleTag;
        module.CreateChild("HidingPlace");
    }
}
