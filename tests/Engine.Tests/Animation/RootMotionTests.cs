using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Animation;

public sealed class RootMotionTests
{
    // A one-second looping clip whose root walks two metres forward and turns a quarter to the right.
    private static (HeadlessHost Host, Animator Animator, Transform Root) Walker(bool rootMotion)
    {
        var walk = new AnimationClip("Walk", 1f, loop: true);
        walk.AddTrack("", TrackProperty.LocalPosition).Key(0f, Vector3.Zero).Key(1f, new Vector3(0f, 0f, 2f));
        var controller = new AnimatorController("Walker");
        controller.AddState("Walk", walk);
        var turn = new AnimationClip("Turn", 1f, loop: true);
        turn.AddTrack("", TrackProperty.LocalEulerAngles).Key(0f, Vector3.Zero).Key(1f, new Vector3(0f, 90f, 0f));
        controller.AddInteger("State");
        controller.AddState("Turn", turn);
        controller.AddAnyStateTransition("Turn").WhenEquals("State", 1);

        var host = new HeadlessHost();
        host.Load("Yard", scene =>
        {
            GameObject child = scene.CreateObject("Child");
            child.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
            var animator = child.AddComponent<Animator>();
            animator.Controller = controller;
            animator.ApplyRootMotion = rootMotion;
        });
        GameObject o = host.World.Find("Child")!;
        return (host, o.GetComponent<Animator>()!, o.Transform);
    }

    [Fact]
    public void With_root_motion_a_looping_walk_moves_the_root_along_its_facing_pass_after_pass()
    {
        (HeadlessHost host, Animator animator, Transform root) = Walker(rootMotion: true);
        using HeadlessHost owned = host;

        host.Step(150);
        // 2.5 s of a clip that covers 2 m a pass, facing +x.
        Assert.True(Vector3.Distance(new Vector3(5f, 0f, 0f), root.Position) < 1e-3f, $"at {root.Position}");
        Assert.True(Vector3.Distance(new Vector3(2f / 60f, 0f, 0f), animator.DeltaPosition) < 1e-4f);

        // Something else moves it (a push, a warp): the walk goes on from there.
        root.Position = new Vector3(0f, 0f, 10f);
        host.Step(30);
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 10f), root.Position) < 1e-3f, $"at {root.Position}");
    }

    [Fact]
    public void With_root_motion_a_turning_clip_turns_the_root_and_without_it_the_keys_pose_it()
    {
        (HeadlessHost host, Animator animator, Transform root) = Walker(rootMotion: true);
        using (host)
        {
            animator.SetInteger("State", 1);
            host.Step(150);
            // Facing 90, then a quarter turn a second for 149 frames: the first frame still plays the walk it starts in.
            Assert.Equal((90f + 90f * (149f / 60f)) % 360f, root.EulerAngles.Y, 1);
        }

        (HeadlessHost plain, _, Transform posed) = Walker(rootMotion: false);
        using (plain)
        {
            plain.Step(150);
            // The keys set the local position outright: half way through the third pass.
            Assert.True(Vector3.Distance(new Vector3(0f, 0f, 1f), posed.LocalPosition) < 1e-3f, $"at {posed.LocalPosition}");
        }
    }
}
