using System.Numerics;
using Engine.Hosting;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

/// <summary>The real gameplay scene at one level on the headless host, with handles on the villain and the player.</summary>
internal sealed class VillainHouseFixture : IDisposable
{
    public VillainHouseFixture(int level, float deltaSeconds = 0.02f)
    {
        Host = TestGame.Start(deltaSeconds);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        Host.Load(Constants.Scenes.gamePlay);
        Villain = Host.World.FindWithTag(Constants.Tags.enemy)!.GetComponent<NeighbourController>()!;
        Mover = Villain.GetComponent<WayPointMovement>()!;
        Player = Host.World.FindObjectOfType<PlayerController>()!;
        Hud = Host.World.FindWithTag(Constants.Tags.hud)!.GetComponent<HUD>()!;
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public NeighbourController Villain { get; }
    public WayPointMovement Mover { get; }
    public PlayerController Player { get; }
    public HUD Hud { get; }

    public Vector3 VillainPosition => Villain.Transform.Position;

    /// <summary>Holds the player still where he stands, as the opening briefing does.</summary>
    public void FreezePlayer() => Player.StopMovementAndRotation();

    /// <summary>Puts the player at <paramref name="position"/>; the character controller takes it as a teleport.</summary>
    public void PlacePlayer(Vector3 position) => Player.Transform.Position = position;

    public void Dispose() => Host.Dispose();
}
