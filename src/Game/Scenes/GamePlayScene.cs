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
        spawner.innerHouseElements = house.InnerHouseElements;
        spawner.inventory = scene.CreateObject("Inventory").AddComponent<Inventory>();
        spawner.inventory.hud = Hud(scene);
        InteractionControls controls = InteractionHud.Build(scene, spawner.inventory);
        PrankSpots.Build(house, controls, spawner.Player, playerCam);
        KeypadWiring.Wire(house, controls, KeypadPanel.Build(scene, MainDoorCode));
        HintBar(scene);
        HideModule(scene);
        Manager(scene);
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
        hud.HideBtn = root.CreateChild("HideBtn");
        return hud;
    }

    private static void HintBar(Scene scene)
    {
        GameObject root = scene.CreateObject("HintManager");
        root.Tag = Constants.Tags.hint;
        root.AddComponent<HintManager>().instructionBar = root.CreateChild("InstructionBar");
    }

    // The level's manager keeps the keys picked up in the level.
    private static void Manager(Scene scene)
    {
        GameObject manager = scene.CreateObject("GameManager");
        manager.Tag = Constants.Tags.manager;
        manager.AddComponent<GameManagerScript>();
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
