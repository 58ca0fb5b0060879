using Engine.Animation;

namespace Game.Scenes.Characters;

/// <summary>
/// Builds a character's animator controller: an integer "State" and one procedural clip per
/// state, each reached from any state when "State" takes its value, cross-fading over
/// <see cref="BlendSeconds"/>. Foot landings call <see cref="CharacterSteps.Footstep"/> on the
/// animated object.
/// </summary>
public static class CharacterAnimator
{
    public const string StateParameter = "State";
    public const float BlendSeconds = 0.2f;
    public const string FootstepEvent = nameof(CharacterSteps.Footstep);

    public static AnimatorController Create(string name, CharacterRig rig, IReadOnlyList<CharacterClip> clips)
    {
        var controller = new AnimatorController(name);
        controller.AddInteger(StateParameter);
        foreach (CharacterClip clip in clips)
        {
            AnimatorState state = controller.AddState(clip.Name, Clip(clip, rig));
            if (clip.State == 0) controller.DefaultState = state;
            controller.AddAnyStateTransition(clip.Name).WhenEquals(StateParameter, clip.State).WithDuration(BlendSeconds);
        }
        return controller;
    }

    private static AnimationClip Clip(CharacterClip clip, CharacterRig rig)
    {
        CharacterMotion motion = clip.Motion;
        var animation = new AnimationClip(clip.Name, clip.Seconds, clip.Loop)
        {
            Pose = (writer, t) =>
            {
                CharacterPose pose = default;
                motion(ref pose, t);
                pose.Write(writer, rig);
            },
        };
        foreach (float step in clip.Steps) animation.AddEvent(step, FootstepEvent);
        return animation;
    }
}
