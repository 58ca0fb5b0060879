using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Scenes.House;
using Game.Scenes.Levels;

namespace Game.Scenes;

/// <summary>
/// The one scene every level is played in: the level spawner with its level templates and the
/// objects it moves, switches or looks up by tag. The house, the player's rig, the villain's rig
/// and the HUD grow from the placeholders here.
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
        spawner.scaryChild = Villain(scene);
        House.House house = HouseBuilder.Build(scene);
        DoorWiring.Wire(house);
        PropSpots.Build(house);
        spawner.innerHouseElements = house.InnerHouseElements;
        spawner.inventory = scene.CreateObject("Inventory").AddComponent<Inventory>();
        HUD hud = Hud(scene);
        spawner.inventory.hud = hud;
        InteractionControls controls = InteractionHud.Build(scene, spawner.inventory);
        HidingWiring.Wire(house, controls.HideButton.Transform.Parent!.GameObject);
        PrankSpots.Build(house, controls, spawner.Player, playerCam);
        KeypadWiring.Wire(house, controls, KeypadPanel.Build(scene, MainDoorCode));
        HintBar(scene);
        HideModule(scene);
        Manager(scene, spawner, hud, controls);
        SoundManagerObject.Build(scene);
    }

    private static GameObject Villain(Scene scene)
    {
        GameObject villain = scene.CreateObject("ScaryChild");
        villain.Tag = Constants.Tags.enemy;
        villain.AddComponent<WayPointMovement>();
        GameObject body = villain.CreateChild("Body");
        body.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Shape(body, PrimitiveType.Capsule, new Color(0.45f, 0.08f, 0.1f));
        return villain;
    }

    private static HUD Hud(Scene scene)
    {
        GameObject root = scene.CreateObject("HUD");
        root.Tag = Constants.Tags.hud;
        HUD hud = root.AddComponent<HUD>();
        hud.WitchIndicator = root.CreateChild("WitchIndicator");
        // The hiding ambience, heard only while the player is hidden.
        Engine.Audio.AudioSource ambience = root.AddComponent<Engine.Audio.AudioSource>();
        ambience.Clip = Engine.Audio.SoundEffects.AmbienceLoop();
        ambience.Loop = true;
        ambience.PlayOnAwake = true;
        ambience.Enabled = false;
        return hud;
    }

    private static void HintBar(Scene scene)
    {
        GameObject root = scene.CreateObject("HintManager");
        root.Tag = Constants.Tags.hint;
        root.AddComponent<HintManager>().instructionBar = root.CreateChild("InstructionBar");
    }

    // The level's manager: hiding, with the hide button that takes the HUD's place for it, and the keys picked up.
    private static void Manager(Scene scene, LevelSpawner spawner, HUD hud, InteractionControls controls)
    {
        GameObject hideButton = controls.HideButton.Transform.Parent!.GameObject;
        hud.HideBtn = hideButton;
        hud.joyStick = scene.World.Find(PlayerHud.JoyStickControlName);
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

    private static MeshRenderer Shape(GameObject target, PrimitiveType type, Color colour)
    {
        MeshRenderer renderer = target.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(type);
        renderer.Material.Color = colour;
        return renderer;
    }
}
