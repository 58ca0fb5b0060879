/*
 * Supplies the physics tests with a headless world, one-line builders for collider objects and a
 * recorder for physics callbacks. A test creates the fixture, adds objects, attaches recorders
 * with Record, and then calls Steps to advance time. Recorders attached that way append to the
 * fixture's one Timeline, so the order of lines shows the order of delivery across objects.
 * Disposing the fixture disposes the host, which is why tests hold it in a using declaration.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;

namespace Engine.Tests.Physics;

/// <summary>A headless world with helpers that build collider objects in one line.</summary>
internal sealed class PhysicsFixture : IDisposable
{
    public PhysicsFixture(float deltaSeconds = 0.02f)
    {
        Host = new HeadlessHost(deltaSeconds);
        // Loads a scene with nothing in it, so objects can be created as soon as the constructor
        // returns.
        Host.Load("Physics", _ => { });
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Read from the host on each access, so it follows the host if a test loads another scene.
    /// </summary>
    public World World => Host.World;

    public PhysicsWorld Physics => Host.World.Physics;

    public List<string> Timeline { get; } = new();

    /// <summary>
    /// The position is the box's centre: a floor at y = -0.5 with height 1 has its top at y = 0. A
    /// null euler leaves the rotation untouched.
    /// </summary>
    public GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, Vector3? euler = null)
    {
        GameObject o = World.CreateObject(name);
        o.Transform.Position = position;
        if (euler is { } e) o.Transform.EulerAngles = e;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return o;
    }

    public GameObject Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        GameObject o = World.CreateObject(name);
        o.Transform.Position = position;
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return o;
    }

    /// <summary>A kinematic body with a sphere trigger or collider: a mover for the trigger rule.</summary>
    public GameObject Mover(string name, Vector3 position, float radius = 0.5f, bool trigger = false)
    {
        GameObject o = Sphere(name, position, radius, trigger);
        o.AddComponent<Rigidbody>().IsKinematic = true;
        return o;
    }

    public CharacterController Character(string name, Vector3 feet, float height = 2f, float radius = 0.5f)
    {
        GameObject o = World.CreateObject(name);
        o.Transform.Position = feet;
        var controller = o.AddComponent<CharacterController>();
        controller.Height = height;
        controller.Radius = radius;
        // Lifts the capsule by half its height so that the object's position is at its feet:
        // height 2 puts the centre at y = 1.
        controller.Center = new Vector3(0f, height * 0.5f, 0f);
        return controller;
    }

    /// <summary>A recorder that writes "frame: object event other" lines into <see cref="Timeline"/>.</summary>
    public EventRecorder Record(GameObject o)
    {
        var recorder = o.AddComponent<EventRecorder>();
        // Replaces the recorder's private list with the shared one; events before this assignment
        // would not reach the fixture.
        recorder.Timeline = Timeline;
        return recorder;
    }

    /// <summary>Runs whole fixed steps (the host steps 0.02 s frames, one fixed step each).</summary>
    public void Steps(int count = 1) => Host.Step(count);

    public void Dispose() => Host.Dispose();

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
}

/// <summary>Writes each physics callback it receives into a shared timeline.</summary>
internal sealed class EventRecorder : Component
{
    public List<string> Timeline { get; set; } = new();

    /// <summary>
    /// Overwritten by each collision enter and left alone by exits, so it stays readable after
    /// contact ends.
    /// </summary>
    public Collision? LastCollision { get; private set; }

    /// <summary>Each controller hit as "collider normal".</summary>
    public List<string> Hits { get; } = new();

    /// <summary>
    /// Tests split these lines at spaces and take item 2 as the event word, which works only while
    /// the recording object's name has no space: "1: Zone enter Villain" gives "enter".
    /// </summary>
    private void Write(string what, Collider other) => Timeline.Add($"{Time.FrameCount}: {Name} {what} {other.Name}");

    protected override void OnTriggerEnter(Collider other) => Write("enter", other);

    protected override void OnTriggerExit(Collider other) => Write("exit", other);

    protected override void OnCollisionEnter(Collision collision)
    {
        LastCollision = collision;
        Write("hit", collision.Collider);
    }

    protected override void OnCollisionExit(Collision collision) => Write("part", collision.Collider);

    /// <summary>
    /// Kept out of the timeline, so a controller's hits do not disturb tests that compare its exact
    /// lines.
    /// </summary>
    protected override void OnControllerColliderHit(ControllerColliderHit hit) =>
        Hits.Add($"{hit.Collider.Name} {Round(hit.Normal)}");

    private static string Round(System.Numerics.Vector3 v) => $"({MathF.Round(v.X, 2)}, {MathF.Round(v.Y, 2)}, {MathF.Round(v.Z, 2)})";
}
