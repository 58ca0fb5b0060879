using Engine.Objects;
using Engine.Platform;

namespace Game.Npc;

/// <summary>
/// The order every route walker takes its points in: a random point (the one it stands at
/// included), or the next one, starting over at the end when it loops and stopping there when it
/// does not. An index at or past the end (a shorter route handed over mid-walk) counts as the end.
/// </summary>
public static class RouteOrder
{
    /// <summary>The index to walk to next, or -1 when the route is over; keeps <paramref name="previousLocation"/>.</summary>
    public static int Next(RandomSource random, int count, ref int nextLocation, ref int previousLocation, bool loop, bool moveRandom)
    {
        if (count == 0) return -1;
        if (moveRandom)
        {
            previousLocation = nextLocation;
            return random.Range(0, count);
        }
        if (nextLocation + 1 >= count)
        {
            if (!loop) return -1;
            nextLocation = -1;
            previousLocation = -1;
        }
        previousLocation = nextLocation;
        return nextLocation + 1;
    }

    /// <summary>
    /// Takes the next point of <paramref name="walker"/>'s route: sets both indexes to it and
    /// switches its box on. Null when the route is over, or when that slot is empty (warned).
    /// </summary>
    public static WayPoint? Take(Component walker, WayPoint?[]? points, ref int nextLocation, ref int tempLocation, ref int previousLocation, bool loop, bool moveRandom)
    {
        if (points == null) return null;
        int next = Next(walker.World.Random, points.Length, ref nextLocation, ref previousLocation, loop, moveRandom);
        if (next < 0) return null;
        nextLocation = tempLocation = next;
        WayPoint? point = points[next];
        if (point == null)
        {
            walker.World.Log.Warning($"Route point {next} of '{walker.Name}' is missing; it rests there.");
            return null;
        }
        point.SetTrigger(true);
        return point;
    }
}
