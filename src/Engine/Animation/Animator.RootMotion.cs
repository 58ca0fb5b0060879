using System.Numerics;
using Engine.Maths;

namespace Engine.Animation;

// Root motion: with ApplyRootMotion on, the clip's keys of the animated object's own local
// position and rotation (tracks on the path "") no longer pose it; what they travel between two
// frames is added to where the object stands, turned by its current facing, so a walk clip walks
// it forward and a looping clip keeps going rather than jumping back. Other code may move or turn
// the object in between; the next frame's motion starts from there.
public sealed partial class Animator
{
    private double _rootSeenCurrent;
    private double _rootSeenPrevious;

    /// <summary>True moves and turns the object by its clips' root keys instead of setting them; false (the default) poses it with them.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>The displacement the last animation phase applied, in world metres (zero without root motion).</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>The turn the last animation phase applied (identity without root motion).</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    private void StartRootMotion(double time) => _rootSeenCurrent = time;

    private void HandOverRootMotion()
    {
        _rootSeenPrevious = _rootSeenCurrent;
        _rootSeenCurrent = 0.0;
    }

    private void ApplyRoot()
    {
        DeltaPosition = Vector3.Zero;
        DeltaRotation = Quaternion.Identity;
        if (!ApplyRootMotion) return;
        Vector3 move = Vector3.Zero;
        Quaternion turn = Quaternion.Identity;
        if (_previous is not null)
        {
            float w = (float)Math.Clamp(_fadeElapsed / _fadeDuration, 0.0, 1.0);
            Accumulate(_previous.Clip, _rootSeenPrevious, _previousTime, 1f - w, ref move, ref turn);
            Accumulate(_current!.Clip, _rootSeenCurrent, _time, w, ref move, ref turn);
        }
        else
        {
            Accumulate(_current!.Clip, _rootSeenCurrent, _time, 1f, ref move, ref turn);
        }
        _rootSeenCurrent = _time;
        _rootSeenPrevious = _previousTime;
        if (move == Vector3.Zero && turn == Quaternion.Identity) return;
        Objects.Transform t = Transform;
        Quaternion facing = t.Rotation;
        DeltaPosition = Vector3.Transform(move, facing);
        DeltaRotation = turn;
        t.Position += DeltaPosition;
        t.Rotation = Quaternion.Normalize(facing * turn);
    }

    private static void Accumulate(AnimationClip clip, double from, double to, float weight, ref Vector3 move, ref Quaternion turn)
    {
        if (weight <= 0f || to <= from) return;
        IReadOnlyList<TransformTrack> tracks = clip.Tracks;
        bool moved = false, turned = false;
        for (int i = 0; i < tracks.Count; i++)
        {
            TransformTrack track = tracks[i];
            if (track.Path.Length != 0) continue;
            if (track.Property == TrackProperty.LocalPosition && !moved)
            {
                moved = true;
                move += Travel(clip, track, from, to) * weight;
            }
            else if (track.Property == TrackProperty.LocalEulerAngles && !turned)
            {
                turned = true;
                turn = Quaternion.Normalize(turn * Quaternion.Slerp(Quaternion.Identity, Turn(clip, track, from, to), weight));
            }
        }
    }

    // What a track travels from one play time to another, counting whole passes of a looping clip.
    private static Vector3 Travel(AnimationClip clip, TransformTrack track, double from, double to)
    {
        Vector3 At(double t) => track.Sample(ClipDriver.ClipTime(clip, t));
        long passes = Passes(clip, from, to);
        if (passes == 0) return At(to) - At(from);
        Vector3 lap = track.Sample(clip.Length) - track.Sample(0f);
        return track.Sample(clip.Length) - At(from) + lap * (passes - 1) + (At(to) - track.Sample(0f));
    }

    private static Quaternion Turn(AnimationClip clip, TransformTrack track, double from, double to)
    {
        Quaternion At(double t) => Quaternions.Euler(track.Sample(ClipDriver.ClipTime(clip, t)));
        Quaternion Between(Quaternion a, Quaternion b) => Quaternion.Inverse(a) * b;
        long passes = Passes(clip, from, to);
        if (passes == 0) return Between(At(from), At(to));
        Quaternion start = Quaternions.Euler(track.Sample(0f)), end = Quaternions.Euler(track.Sample(clip.Length));
        Quaternion total = Between(At(from), end);
        Quaternion lap = Between(start, end);
        for (long i = 1; i < passes && i < 64; i++) total *= lap;
        return total * Between(start, At(to));
    }

    // How many times a looping clip wrapped between the two play times; a clip that holds its end never does.
    private static long Passes(AnimationClip clip, double from, double to)
    {
        if (!clip.Loop) return 0;
        return (long)Math.Floor(to / clip.Length) - (long)Math.Floor(Math.Max(from, 0.0) / clip.Length);
    }
}
