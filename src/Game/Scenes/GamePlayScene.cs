using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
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
    public static void Build(Scene scene)
    {
        LevelSpawner spawner = scene.CreateObject("LevelSpawner").AddComponent<LevelSpawner>();
        spawner.levelEp1 = EpisodeOne.Levels();
        spawner.Player = PlayerRig.Build(scene, out GameObject playerCam);
        spawner.playerCam = playerCam;
        spawner.scaryChild = Villain(scene, spawner.Player);
        spawner.innerHouseElements = HouseCharacters.Attach(scene, HouseBuilder.Build(scene)).InnerHouseElements;
        spawner.inventory = scene.CreateObject("Inventory").AddComponent<Inventory>();
        HudBuilder.Build(scene, spawner.Player, spawner.scaryChild);
        MapWidgets.Build(scene, spawner.Player, spawner.scaryChild);
        HideModule(scene);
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

    // The first child is the hiding module the early levels switch off.
    private static void HideModule(Scene scene)
    {
        GameObject module = scene.CreateObject("HideModule");
        module.Tag = LevelSpawner.HideModuleTag;
        module.CreateChild("HidingPlace");
    }
}
