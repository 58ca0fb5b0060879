/*
 * Checks Tiling.Subtract by sampling a grid of points over a 10 by 6 rectangle and counting how
 * many of the returned pieces contain each one.
 */
using Game.Scenes.House;

namespace Game.Tests.Scenes.House;

public class TilingTests
{
    public static TheoryData<Area[]> HoleSets() => new()
    {
        Array.Empty<Area>(),
        new[] { new Area(2f, 2f, 4f, 3f) },
        new[] { new Area(-1f, 1f, 3f, 2f) },
        new[] { new Area(0f, 0f, 10f, 1f) },
        new[] { new Area(1f, 1f, 4f, 4f), new Area(3f, 3f, 6f, 5f) },
        new[] { new Area(1f, 1f, 2f, 2f), new Area(7f, 4f, 9f, 5.5f), new Area(20f, 20f, 21f, 21f) },
    };

    [Theory]
    [MemberData(nameof(HoleSets))]
    public void ThePiecesCoverTheRectangleOutsideTheHolesExactlyOnce(Area[] holes)
    {
        var whole = new Area(0f, 0f, 10f, 6f);

        List<Area> pieces = Tiling.Subtract(whole, holes);

        // Samples sit at 0.05, 0.15 and so on, while hole edges lie on whole or half units, so no
        // sample falls on an edge where two pieces could both claim it.
        for (float x = 0.05f; x < whole.MaxX; x += 0.1f)
        {
            for (float z = 0.05f; z < whole.MaxZ; z += 0.1f)
            {
                int covering = pieces.Count(p => p.Contains(x, z));
                bool inHole = holes.Any(h => h.Contains(x, z));
                Assert.True(covering == (inHole ? 0 : 1), $"({x:F2}, {z:F2}) is covered {covering} times, in a hole: {inHole}");
            }
        }
        // The samples could miss a sliver or an empty piece, so sizes are checked separately.
        Assert.All(pieces, p => Assert.True(p.Width > 0f && p.Depth > 0f));
    }

    [Fact]
    public void AFloorWithoutHolesStaysOneSlab() =>
        Assert.Single(Tiling.Subtract(new Area(-5f, -6f, 5f, 4f), []));
}
