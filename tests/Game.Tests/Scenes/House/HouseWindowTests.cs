/*
 * Walks the player against each chosen window from outside and checks that he does not get
 * through. Windows supplies pairs of window name and frame length, and the test looks the opening
 * up again by that name. Each case loads the gameplay scene in its own host, places the player in
 * front of the glass, holds W and measures how far from the wall line he ends up.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Player;
using Game.Scenes.House;
using Game.Tests.Core;

namespace Game.Tests.Scenes.House;

public class HouseWindowTests
{
    /// <summary>Every glazed window: those in the house's outside walls and the garage's.</summary>
    public static TheoryData<string, float> Windows()
    {
        var names = new TheoryData<string, float>();
        Area f = HouseLayout.Footprint;
        foreach (Opening o in HouseFixture.AllOpenings())
        {
            if (o.Kind != OpeningKind.Window) continue;
            // A wall running along X has a fixed Z, so Across is compared with MinZ and MaxZ;
            // otherwise with MinX and MaxX. The equality is exact, so an outside window must carry
            // the very value of the footprint's edge.
            bool outside = o.Along == WallAxis.X ? o.Across == f.MinZ || o.Across == f.MaxZ : o.Across == f.MinX || o.Across == f.MaxX;
            if (!outside && o.Name != "GarageWindow") continue;
            // A slow window's long frames too: a long step must not carry the player through the glass.
            foreach (float frame in new[] { 1f / 60f, 1f / 20f, 1f / 8f, 1f / 3f }) names.Add(o.Name, frame);
        }
        return names;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Walking_into_a_window_from_outside_stays_outside(string name, float frame)
    {
        Opening window = HouseFixture.AllOpenings().First(o => o.Name == name);
        using HeadlessHost host = TestGame.Start(frame);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(1);
        host.Load(Constants.Scenes.gamePlay);
        host.Step();
        PlayerController player = host.World.FindObjectOfType<PlayerController>()!;
        Transform pivot = player.myCameraFollowExample!.Transform.Parent!;

        // Outward is away from the building's (or the garage's) middle.
        Vector3 middle = name == "GarageWindow" ? GroundsLayout.Garage.Area.Center(0f) : HouseLayout.Footprint.Center(0f);
        Vector3 across = window.Along == WallAxis.X ? Vectors.Forward : Vectors.Right;
        // The sign tells on which side of the middle the wall lies. For a window 4 units towards
        // negative Z the dot product is -4, so side is -1 and outward points to negative Z.
        float side = Vector3.Dot(window.At - middle, across) > 0f ? 1f : -1f;
        Vector3 outward = across * side;
        player.Transform.Position = new Vector3(window.At.X, window.At.Y + 0.1f, window.At.Z) + outward * 1.2f;
        pivot.Rotation = Quaternions.LookRotation(-outward, Vectors.Up);
        host.Step();

        host.PressKey(Key.W);
        host.RunSeconds(3.0);

        // Distance along the outward direction alone, so sliding sideways or changing height does
        // not count. The player starts at 1.2 and must end above 0.2.
        float beyondWall = Vector3.Dot(player.Transform.Position - window.At, outward);
        Assert.True(beyondWall > 0.2f, $"{name}: the player got to {beyondWall:F2} m from the wall line (inside is negative)");
    }
}
