using System.Numerics;
using Engine.Animation;
using Pogrend;

namespace Game.Assets.Minigame;

/// <summary>
/// The animator controllers of the mini-game's screens and popups. From "Entry", the trigger
/// "StartAnimation" plays "PopupInAnimation" and then holds "Shown"; "EndAnimation" plays
/// "PopupOutAnimation" and holds "Gone". Both animated states carry the state-exit behaviour. A
/// popup's panel grows in and shrinks out; a screen settles from a slight zoom. The closing lasts
/// as long as the popup background's 0.3 s fade, so the fade is over when the popup is hidden.
/// </summary>
internal static class InterfaceAnimations
{
    public const string InState = "PopupInAnimation";
    public const string OutState = "PopupOutAnimation";

    private static readonly AnimatorEventsTrigger s_exitEvents = new();
    private static readonly Lazy<AnimatorController> s_popup = new(() => Build("Popup", "Panel", 0.6f));
    private static readonly Lazy<AnimatorController> s_screen = new(() => Build("Screen", "", 1.15f));

    public static AnimatorController Popup => s_popup.Value;

    public static AnimatorController Screen => s_screen.Value;

    private static AnimatorController Build(string name, string path, float away)
    {
        var c = new AnimatorController(name);
        c.AddTrigger("StartAnimation");
        c.AddTrigger("EndAnimation");
        c.AddState("Entry", Hold("Entry", path, away));
        c.AddState(InState, Scale(InState, path, away, 1f, 0.35f)).AddBehaviour(s_exitEvents);
        c.AddState("Shown", Hold("Shown", path, 1f));
        c.AddState(OutState, Scale(OutState, path, 1f, away, 0.3f)).AddBehaviour(s_exitEvents);
        c.AddState("Gone", Hold("Gone", path, away));
        c.AddTransition("Entry", InState).WhenTrue("StartAnimation");
        c.AddTransition(InState, "Shown").AfterExitTime(1f);
        c.AddTransition("Shown", OutState).WhenTrue("EndAnimation");
        c.AddTransition(OutState, "Gone").AfterExitTime(1f);
        return c;
    }

    private static AnimationClip Scale(string name, string path, float from, float to, float seconds)
    {
        var clip = new AnimationClip(name, seconds);
        clip.AddTrack(path, TrackProperty.LocalScale, KeyInterpolation.Smooth)
            .Key(0f, new Vector3(from, from, 1f))
            .Key(seconds, new Vector3(to, to, 1f));
        return clip;
    }

    private static AnimationClip Hold(string name, string path, float scale)
    {
        var clip = new AnimationClip(name, 1f, loop: true);
        clip.AddTrack(path, TrackProperty.LocalScale).Key(0f, new Vector3(scale, scale, 1f));
        return clip;
    }
}
