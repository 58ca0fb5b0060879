using System.Numerics;
using Engine.Animation;
using Game.Player;

namespace Game.Scenes;

/// <summary>
/// The main camera's walking animation: a bob of its local position only (a dip at each step and
/// a sway from side to side each stride), slow while walking and quicker and deeper while the bool
/// "Sprint" is set. The walking controller switches the animator on while the player walks.
/// </summary>
public static class CameraWalk
{
    public const string WalkState = "Walk";
    public const string RunState = "Run";
    private const float BlendSeconds = 0.15f;

    /// <summary>A new controller; each rig gets its own so its parameter defaults stay its own.</summary>
    public static AnimatorController Create()
    {
        var controller = new AnimatorController("CameraWalk");
        controller.AddBool(Sprint.SprintParameter);
        controller.AddState(WalkState, Bob("CameraWalk", strideSeconds: 1f, dip: 0.035f, sway: 0.02f));
        controller.AddState(RunState, Bob("CameraRun", strideSeconds: 0.6f, dip: 0.06f, sway: 0.03f));
        controller.AddTransition(WalkState, RunState).WhenTrue(Sprint.SprintParameter).WithDuration(BlendSeconds);
        controller.AddTransition(RunState, WalkState).WhenFalse(Sprint.SprintParameter).WithDuration(BlendSeconds);
        return controller;
    }

    // A stride is two steps: the camera dips twice and sways once, starting and ending at rest.
    private static AnimationClip Bob(string name, float strideSeconds, float dip, float sway) => new(name, strideSeconds, loop: true)
    {
        Pose = (pose, t) =>
        {
            float angle = 2f * MathF.PI * t;
            pose.SetLocalPosition("", new Vector3(sway * MathF.Sin(angle), -dip * 0.5f * (1f - MathF.Cos(2f * angle)), 0f));
        },
    };
}
