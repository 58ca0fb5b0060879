/*
 * Creates a world's simulation, interface, audio, input and rendering parts and exposes them as
 * properties. The world's constructor calls CreateSubsystems as its last step, so Step can rely on
 * them from the first frame.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Interface;
using Engine.Navigation;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Runtime;

// The subsystems a world owns. Each is stepped from its phase in Step.
public sealed partial class World
{
    /// <summary>
    /// Assigned by CreateSubsystems, not in the constructor body, so null! quiets the nullable
    /// check; each property reads null until its assignment runs.
    /// </summary>
    public PhysicsWorld Physics { get; private set; } = null!;
    public NavigationWorld Navigation { get; private set; } = null!;
    public AnimationSystem Animation { get; private set; } = null!;
    public TweenSystem Tweens { get; private set; } = null!;
    public InterfaceSystem Interface { get; private set; } = null!;
    public AudioSystem Audio { get; private set; } = null!;
    public InputState Input { get; private set; } = null!;
    public RenderingSystem Rendering { get; private set; } = null!;
    internal VisibilityPass Visibility { get; private set; } = null!;

    /// <summary>The drawing surface's size in pixels, kept by the host.</summary>
    public Screen Screen { get; } = new();

    private void CreateSubsystems(WorldOptions options)
    {
        // Order matters: constructors handed this see a partly built world, with Log, Clock and
        // Scenes set but subsystems assigned further down still null.
        Input = new InputState();
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationSystem(this);
        Tweens = new TweenSystem(this);
        Interface = new InterfaceSystem(this);
        Audio = new AudioSystem(this, options.AudioDevice);
        Rendering = new RenderingSystem(this);
        Visibility = new VisibilityPass(this, Log);
    }
}
