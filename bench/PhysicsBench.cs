/*
 * Prints what navigation baking, a physics step, ray casts, path queries, whole frames and turning
 * door leaves cost in one shared world. Run loads the scene, whose callback BuildHouse fills
 * points and returns the solid count, bakes the navigation mesh, lets the world run for a while,
 * then takes the figures one after another. Order matters: the mesh is baked before the first step
 * because Patrol asks for destinations, and SwingingDoors comes last because it adds colliders to
 * the world that the other figures describe.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;

namespace Bench;

/// <summary>
/// A generated three-storey house, 60 x 60 m: 1,000 solid boxes (floor tiles, walls with doorways,
/// furniture, two ramps), 100 trigger volumes, 20 crates at rest, 5 agents patrolling between
/// random points on every floor, and one character controller walking in circles.
/// </summary>
internal static class PhysicsBench
{
    /// <summary>
    /// Room times Rooms is the 60 m side. BuildHouse and Rays also carry that layout as plain
    /// numbers, such as 56, 60 and the ramp rooms' limits of 10 and 50, so a change here has to be
    /// carried through there.
    /// </summary>
    private const float Storey = 3f;
    private const float Room = 10f;
    private const int Rooms = 6;
    private const float Door = 1.6f;

    private sealed class Patrol : Component
    {
        /// <summary>
        /// Must be set before Start runs: with the empty default, % Points.Length would divide by
        /// zero. BuildHouse gives all five agents the same array, which Patrol only reads.
        /// </summary>
        public Vector3[] Points = Array.Empty<Vector3>();
        private NavMeshAgent _agent = null!;
        private int _next;

        protected override void Start()
        {
            _agent = GetComponent<NavMeshAgent>()!;
            _next = (int)(InstanceId % Points.Length);
            _agent.SetDestination(Points[_next]);
        }

        protected override void Update()
        {
            if (_agent.RemainingDistance > 0.1f) return;
            // A fixed stride, not a random pick. 7 shares no factor with the 106 points, so an
            // agent goes through all of them before repeating; index 100 leads to 107 % 106 = 1.
            _next = (_next + 7) % Points.Length;
            _agent.SetDestination(Points[_next]);
        }
    }

    private sealed class Circler : Component
    {
        private CharacterController _controller = null!;
        private float _angle;

        protected override void Start() => _controller = GetComponent<CharacterController>()!;

        protected override void Update()
        {
            _angle += Time.DeltaTime;
            var direction = new Vector3(MathF.Cos(_angle), 0f, MathF.Sin(_angle));
            // Turning 1 radian a second at 2 m/s traces a circle of 2 m radius, a lap in about 6.3
            // s. The constant 2 m/s downwards presses the controller to the floor.
            _controller.Move((direction * 2f + new Vector3(0f, -2f, 0f)) * Time.DeltaTime);
        }
    }

    public static void Run()
    {
        var world = new World(new WorldOptions { InMemoryPreferences = true, Log = new Engine.Platform.Log() });
        // The fixed seed gives the same house, rays and pairs on each run. They draw from this one
        // sequence in turn, so an extra draw in BuildHouse changes the rays and pairs too.
        var random = new Random(42);
        var points = new List<Vector3>();
        int solid = 0;
        world.Scenes.Register("House", scene => solid = BuildHouse(scene, random, points));
        world.Scenes.LoadScene("House");

        // The first bake includes compiling the bake code; the second is what a later re-bake costs.
        long bakeStart = Stopwatch.GetTimestamp();
        world.Navigation.Bake();
        double firstBakeMs = Stopwatch.GetElapsedTime(bakeStart).TotalMilliseconds;
        bakeStart = Stopwatch.GetTimestamp();
        world.Navigation.Bake();
        double bakeMs = Stopwatch.GetElapsedTime(bakeStart).TotalMilliseconds;

        const float Frame = 1f / 50f;
        for (int i = 0; i < 600; i++) world.Step(Frame);

        // The physics step on its own, in the live scene: a frame moves agents and the controller, then one extra step is timed.
        var steps = new double[2000];
        for (int i = 0; i < steps.Length; i++)
        {
            world.Step(Frame);
            // Timed by hand because Measure.Run would time the whole action, and world.Step has to
            // stay outside the clock.
            long start = Stopwatch.GetTimestamp();
            world.Physics.Simulate(Frame);
            world.Physics.DispatchEvents();
            steps[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(steps);

        (Vector3 Origin, Vector3 Direction)[] rays = Rays(random, 1000);
        int hits = 0;
        (double rayBatch, _) = Measure.Run(() =>
        {
            // Reset for each batch, so the report shows one batch's count and not the sum over
            // warm-up and samples.
            hits = 0;
            foreach ((Vector3 origin, Vector3 direction) in rays)
            {
                if (world.Physics.Raycast(origin, direction, out RaycastHit _, 30f)) hits++;
            }
        }, warmup: 20, samples: 200);

        // One result object reused by all the queries, so the bytes reported do not include a new
        // one per path.
        var path = new NavMeshPath();
        var pairs = new (Vector3, Vector3)[200];
        for (int i = 0; i < pairs.Length; i++) pairs[i] = (points[random.Next(points.Count)], points[random.Next(points.Count)]);
        int complete = 0;
        float length = 0f;
        (double pathBatch, double pathBytes) = Measure.Run(() =>
        {
            complete = 0;
            length = 0f;
            foreach ((Vector3 from, Vector3 to) in pairs)
            {
                if (world.Navigation.CalculatePath(from, to, path) && path.Status == NavMeshPathStatus.Complete) complete++;
                // Added for each pair whether or not its path is complete, so the printed mean is
                // over all 200.
                length += path.Length;
            }
        }, warmup: 5, samples: 50);

        // Scratch lists grow to the largest paths and contact sets the patrols meet, then stay; warm past that.
        (double frameMedian, double frameBytes) = Measure.Run(() => world.Step(Frame), warmup: 3000, samples: 3000);

        Console.WriteLine($"navigation bake: {firstBakeMs:F0} ms first, {bakeMs:F0} ms again, {world.Navigation.PolygonCount} polygons " +
                          $"({solid} solid boxes, {world.Physics.ColliderCount} colliders)");
        Console.WriteLine($"physics step: {steps[steps.Length / 2]:F1} us median (20 bodies, 5 agents, 1 controller, 100 triggers)");
        // The batch time is in microseconds: a batch of 500 us is 500 * 1000 / 1000 rays = 500 ns
        // per ray.
        Console.WriteLine($"ray cast: {rayBatch * 1000.0 / rays.Length:F0} ns per ray ({hits} of {rays.Length} hit within 30 m)");
        Console.WriteLine($"path query: {pathBatch / pairs.Length:F1} us per path across the house " +
                          $"({complete} of {pairs.Length} complete, mean {length / pairs.Length:F1} m, {pathBytes / pairs.Length:F1} bytes each)");
        Console.WriteLine($"house frame: {frameMedian:F1} us median, {frameBytes:F1} bytes allocated per frame");
        (double doorsMedian, double doorsBytes) = SwingingDoors(world, Frame);
        Console.WriteLine($"swinging doors: {doorsMedian:F1} us median per frame (20 leaves without a body turned every frame, a sight ray through each), " +
                          $"{doorsBytes:F1} bytes allocated per frame");
    }

    // Door leaves are static colliders that code turns: every ray must see them where they are now,
    // and each turn re-finds the leaf's trigger pairs.
    private static (double Median, double Bytes) SwingingDoors(World world, float frame)
    {
        var pivots = new Transform[20];
        var leaves = new Transform[20];
        for (int i = 0; i < pivots.Length; i++)
        {
            GameObject pivot = world.CreateObject("DoorPivot" + i);
            // The doors stand in a row at z = -25, outside the house, which starts at 0. With 2.5
            // m between pivots, the 0.9 m leaves cannot touch each other.
            pivot.Transform.Position = new Vector3(-25f + i * 2.5f, 0f, -25f);
            GameObject leaf = pivot.CreateChild("Leaf");
            // Half the leaf's 0.9 m width puts its edge on the pivot, so turning the pivot swings
            // it as on a hinge.
            leaf.Transform.LocalPosition = new Vector3(0.45f, 1f, 0f);
            leaf.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 2f, 0.05f);
            pivots[i] = pivot.Transform;
            leaves[i] = leaf.Transform;
        }
        int blocked = 0;
        float angle = 0f;
        (double median, double bytes) = Measure.Run(() =>
        {
            // Runs from 0 to 88.5 degrees in 60 steps, then jumps back to 0.
            angle = (angle + 1.5f) % 90f;
            for (int i = 0; i < pivots.Length; i++) pivots[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
            world.Step(frame);
            for (int i = 0; i < leaves.Length; i++)
            {
                // The ray starts 2 m in front of the leaf's centre and runs 4 m back through it,
                // so it turns with the leaf.
                Vector3 facing = leaves[i].Forward;
                if (world.Physics.Raycast(leaves[i].Position + facing * 2f, -facing, 4f)) blocked++;
            }
        }, warmup: 600, samples: 2000);
        if (blocked != 20 * 2600) Console.WriteLine($"swinging doors: only {blocked} of {20 * 2600} sight rays met their leaf");
        return (median, bytes);
    }

    private static int BuildHouse(Scene scene, Random random, List<Vector3> points)
    {
        int solid = 0;
        GameObject Box(string name, Vector3 center, Vector3 size, bool trigger = false)
        {
            GameObject o = scene.CreateObject(name);
            o.Transform.Position = center;
            var box = o.AddComponent<BoxCollider>();
            box.Size = size;
            box.IsTrigger = trigger;
            if (!trigger) solid++;
            return o;
        }

        for (int level = 0; level < 3; level++)
        {
            float y = level * Storey;
            for (int rx = 0; rx < Rooms; rx++)
            {
                for (int rz = 0; rz < Rooms; rz++)
                {
                    // Stairwells: the ramp rooms have no ceiling tile above them.
                    if ((level == 1 && rx == 0 && rz == 0) || (level == 2 && rx == 5 && rz == 0)) continue;
                    // The 0.2 m tile is centred 0.1 m below y, which puts its top at the storey's
                    // height. With two tiles skipped there are 36 + 35 + 35 = 106, and as many
                    // points.
                    Box("Floor", new Vector3((rx + 0.5f) * Room, y - 0.1f, (rz + 0.5f) * Room), new Vector3(Room, 0.2f, Room))
                        .AddComponent<NavMeshSurface>();
                    points.Add(new Vector3((rx + 0.5f) * Room + 2f, y, (rz + 0.5f) * Room + 2f));
                }
            }
            for (int line = 0; line <= Rooms; line++)
            {
                for (int cell = 0; cell < Rooms; cell++)
                {
                    float a = cell * Room, mid = a + Room / 2f;
                    // Each 10 m of wall is two 4.2 m pieces round a 1.6 m doorway: in cell 0 they
                    // cover 0 to 4.2 and 5.8 to 10. Over 3 storeys, 7 lines, 6 cells, 2 pieces and
                    // 2 directions that makes 504 boxes.
                    float half = (Room - Door) / 2f;
                    foreach (float from in new[] { a, mid + Door / 2f })
                    {
                        float center = from + half / 2f;
                        Box("Wall", new Vector3(line * Room, y + 1.5f, center), new Vector3(0.2f, 2.8f, half)).AddComponent<NavMeshObstacle>();
                        Box("Wall", new Vector3(center, y + 1.5f, line * Room), new Vector3(half, 2.8f, 0.2f)).AddComponent<NavMeshObstacle>();
                    }
                }
            }
        }
        Ramp(scene, new Vector3(5f, 0f, 2f), ref solid);
        Ramp(scene, new Vector3(55f, Storey, 2f), ref solid);

        // Furniture, kept clear of the walls and doorways, until the house has 1,000 solid boxes.
        while (solid < 1000)
        {
            int level = random.Next(3);
            float x = random.Next(Rooms) * Room + 2f + (float)random.NextDouble() * 6f;
            float z = random.Next(Rooms) * Room + 2f + (float)random.NextDouble() * 6f;
            // The ramp rooms stay empty on all storeys. A rejected spot adds nothing to solid, so
            // the loop draws again; 106 tiles, 504 walls and 2 ramps leave 388 pieces to place.
            if (x < 10f && z < 10f) continue;
            if (x > 50f && z < 10f) continue;
            var size = new Vector3(0.4f + (float)random.NextDouble(), 0.5f + (float)random.NextDouble(), 0.4f + (float)random.NextDouble());
            Box("Furniture", new Vector3(x, level * Storey + size.Y / 2f, z), size).AddComponent<NavMeshObstacle>();
        }
        for (int i = 0; i < 100; i++)
        {
            int level = random.Next(3);
            var p = new Vector3(2f + (float)random.NextDouble() * 56f, level * Storey + 1f, 2f + (float)random.NextDouble() * 56f);
            Box("Trigger", p, new Vector3(1f, 2f, 1f), trigger: true);
        }
        for (int i = 0; i < 20; i++)
        {
            var p = new Vector3(12f + (i % 5) * 9f, 0.25f, 14f + (i / 5) * 11f);
            GameObject crate = Box("Crate", p, new Vector3(0.5f, 0.5f, 0.5f));
            crate.AddComponent<Rigidbody>();
            // Box has counted the crate as solid, but it has a body and is reported apart, so it
            // is taken out again and the result stays 1,000.
            solid--;
        }
        Vector3[] patrol = points.ToArray();
        for (int i = 0; i < 5; i++)
        {
            GameObject villain = scene.CreateObject("Agent " + i);
            // Gives points 0, 17, 34, 51 and 68. The first 36 are on the ground floor, so the last
            // two agents begin one storey up.
            villain.Transform.Position = patrol[i * 17 % patrol.Length];
            villain.AddComponent<NavMeshAgent>().Speed = 3f;
            var capsule = villain.AddComponent<CapsuleCollider>();
            capsule.Center = new Vector3(0f, 1f, 0f);
            capsule.IsTrigger = true;
            villain.AddComponent<Patrol>().Points = patrol;
        }
        GameObject player = scene.CreateObject("Player");
        player.Transform.Position = new Vector3(25f, 0f, 25f);
        var controller = player.AddComponent<CharacterController>();
        controller.Center = new Vector3(0f, 1f, 0f);
        controller.Radius = 0.3f;
        player.AddComponent<Circler>();
        return solid;
    }

    // A ramp rising one storey over 8 m along +z, through the doorway at its top.
    private static void Ramp(Scene scene, Vector3 foot, ref int solid)
    {
        // 3 m over 8 m is about 20.6 degrees and a box about 8.54 m long. The centre is lowered by
        // 0.05 / cos(angle), the half thickness measured vertically, so that the top face and not
        // the middle of the box runs from the foot to the next floor. The negative pitch raises
        // the +z end.
        float run = 8f, angle = MathF.Atan2(Storey, run);
        GameObject ramp = scene.CreateObject("Ramp");
        ramp.Transform.Position = foot + new Vector3(0f, Storey / 2f - 0.05f / MathF.Cos(angle), run / 2f);
        ramp.Transform.EulerAngles = new Vector3(-angle * 180f / MathF.PI, 0f, 0f);
        ramp.AddComponent<BoxCollider>().Size = new Vector3(Door, 0.1f, MathF.Sqrt(run * run + Storey * Storey));
        ramp.AddComponent<NavMeshSurface>();
        solid++;
    }

    private static (Vector3, Vector3)[] Rays(Random random, int count)
    {
        var rays = new (Vector3, Vector3)[count];
        for (int i = 0; i < count; i++)
        {
            // Origins lie 1.2 m above one of the three floors. The horizontal part of the
            // direction has unit length and the y part stays within 0.2 of zero, so a ray tilts by
            // about 11 degrees at most.
            var origin = new Vector3((float)random.NextDouble() * 60f, random.Next(3) * Storey + 1.2f, (float)random.NextDouble() * 60f);
            float heading = (float)random.NextDouble() * MathF.Tau;
            var direction = new Vector3(MathF.Cos(heading), ((float)random.NextDouble() - 0.5f) * 0.4f, MathF.Sin(heading));
            rays[i] = (origin, direction);
        }
        return rays;
    }
}
